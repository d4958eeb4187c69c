namespace Quollvane.Game.Vehicles;

/// <summary>Spins a wheel's model about its own up axis, as fast as the wheel turns.</summary>
public sealed class wheelRPM : Component
{
    public bool invert;

    public required Node wheelModel;

    private WheelCollider? wheel;

    protected override void OnStart()
    {
        wheel = Get<WheelCollider>();
        Enabled = wheel is not null;
    }

    protected override void OnFrame()
    {
        var degrees = wheel!.Rpm / 60f * 360f * Time.Frame;
        if (degrees != 0f)
            wheelModel.LocalRotation *= Quaternion.Euler(yaw: invert ? -degrees : degrees);
    }
}
