namespace Quollvane.Game.Menus;

/// <summary>Turns a sign of work going on.</summary>
public sealed class SpinnerController : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 1f;

    protected override void OnEnable() => Node.LocalRotation = Quaternion.Identity;

    protected override void OnFrame() => Node.LocalRotation *= Quaternion.Euler(roll: speed);
}
