namespace ExtensionMethods;

/// <summary>Setting a label's opacity.</summary>
public static class TextLabelExtensions
{
    public static void SetOpacity(this Label label, float alpha) => label.SetAlpha(alpha);
}
