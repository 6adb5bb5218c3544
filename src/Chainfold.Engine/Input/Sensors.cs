namespace Chainfold.Engine.Input;

/// <summary>The device's sensors.</summary>
public static class Sensors
{
    /// <summary>In multiples of gravity; zero without a sensor.</summary>
    public static Vector3 Acceleration => Runtime.Current.Input.Acceleration;
}
