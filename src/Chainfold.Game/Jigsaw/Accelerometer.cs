namespace Chainfold.Game.Jigsaw;

/// <summary>Turns its object about its up axis as the device is tilted.</summary>
public sealed class Accelerometer : Component
{
    // The y part of the rotation's quaternion, which is the sine of half the angle: about 30 degrees.
    private const float Limit = 0.257f;

    public float rotationSpeed = 5;
    public Vector3 acceleration;

    protected override void OnUpdate()
    {
        acceleration = -Sensors.Acceleration;
        float y = float.SinPi(Owner.Turn / 360);
        if (Sensors.Acceleration.X > 0 ? y > -Limit : y < Limit)
        {
            Owner.Turn += rotationSpeed * acceleration.X * GameTime.Delta;
        }
    }
}
