/*
 * Edits one property of a live options object through reflection. Toggle, Step and Edit write
 * straight into that object, and Text reads it back, so no copy of the value is kept here. Both
 * ways of changing a number end in SetNumber, which applies the property's range.
 */
using System.Globalization;
using System.Reflection;

namespace Chainfold.Services.DebugConsole;

/// <summary>An editable property of an options object: a whole number, a text or a switch.</summary>
public sealed class ConsoleField(string name, object options, PropertyInfo property)
{
    public string Name => name;
    public bool IsSwitch => property.PropertyType == typeof(bool);
    public bool IsNumber => property.PropertyType == typeof(int);
    public string Text => Convert.ToString(property.GetValue(options), CultureInfo.InvariantCulture) ?? "";

    public void Toggle() => property.SetValue(options, !(bool)property.GetValue(options)!);

    /// <summary>
    /// The sum is made in long, so a step of 1 up from int.MaxValue gives 2147483648, which
    /// SetNumber clamps where int arithmetic would wrap round.
    /// </summary>
    public void Step(int direction) => SetNumber((int)property.GetValue(options)! + ((long)direction * (property.GetCustomAttribute<ConsoleAttributes.Increment>()?.Step ?? 1)));

    /// <summary>A number field ignores text that is no number.</summary>
    public void Edit(string text)
    {
        if (!IsNumber)
        {
            property.SetValue(options, text);
        }
        else if (long.TryParse(text.Length == 0 ? "0" : text, CultureInfo.InvariantCulture, out long number))
        {
            // Cleared text counts as 0 and is still clamped: with a minimum of 5 the property gets
            // 5.
            SetNumber(number);
        }
    }

    private void SetNumber(long number)
    {
        var range = property.GetCustomAttribute<ConsoleAttributes.NumberRange>();
        property.SetValue(options, (int)Math.Clamp(number, range?.Min ?? int.MinValue, range?.Max ?? int.MaxValue));
    }
}
