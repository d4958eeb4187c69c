namespace Quollvane.Game.Character;

/// <summary>A machine's power from 0 to 1, raised by pulling a lever, lowered by pushing it and drawn as a bar.</summary>
public sealed class ConsolePowerBar : Component
{
    /// <summary>Power gained in a second with the lever pulled all the way.</summary>
    private const float LeverRate = 0.5f;
    private const float LockRate = 1.5f;
    private const float FullHeight = 0.5f;

    public float startingPower = 0.2f;
    public float deadzone = 0.25f;

    public required Node powerBar;
    public required joystick powerJoystick;

    public float power;

    private float lockedPower;
    private bool locked;
    private OnlineRole role;

    /// <summary>While locked, the power glides to the given amount and the lever does nothing.</summary>
    public void SetPowerLockState(bool state, float powerAmount)
    {
        if (role.Simulates)
            (locked, lockedPower) = (state, powerAmount);
    }

    protected override void OnStart()
    {
        role = OnlineRole.Current;
        if (role.Simulates)
            power = startingPower;
    }

    protected override void OnFrame()
    {
        if (role.IsGuest)
            return;
        if (locked)
            power = Blend.Lerp(power, lockedPower, LockRate * Time.Frame);
        else if (MathF.Abs(powerJoystick.vertical) > deadzone)
            power = Blend.Clamp01(power - powerJoystick.vertical * LeverRate * Time.Frame);
        powerBar.LocalScale = powerBar.LocalScale with { Y = power * FullHeight };
    }
}
