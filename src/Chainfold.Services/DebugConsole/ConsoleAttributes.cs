namespace Chainfold.Services.DebugConsole;

/// <summary>How a member of an options object appears in the debug console.</summary>
public static class ConsoleAttributes
{
    /// <summary>Puts the member in the console under this name.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
    public class DisplayName(string name) : Attribute
    {
        public string Name => name;
    }

    /// <summary>The step of a number's plus and minus buttons.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public class Increment(int step) : Attribute
    {
        public int Step => step;
    }

    /// <summary>The values that a number may take.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public class NumberRange(int min, int max) : Attribute
    {
        public int Min => min;
        public int Max => max;
    }

    /// <summary>Lower priorities come first; members without one count as 0.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
    public class Sort(int priority) : Attribute
    {
        public int Priority => priority;
    }
}
