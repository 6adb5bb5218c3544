namespace CustomUtilities.Gyro;

/// <summary>Publishes the direction in which the device is tilted.</summary>
public class GyroInput : DataAsset
{
    private const float ShortestDirection = 1e-5f;

    public Vector3Shared Vector3Shared = null!;

    public void UpdateGyroInput()
    {
        var acceleration = Sensors.Acceleration;
        Vector3Shared.SetValue(acceleration.Length() > ShortestDirection ? Vector3.Normalize(acceleration) : Vector3.Zero);
    }
}
