namespace Quollvane.Game.Character;

/// <summary>Pulls a raised hand up, and presses the foot below it down by as much.</summary>
public sealed class RaiseArm : Component
{
    public float strength = 10f;

    public required Body handRig;
    public required Body footRig;

    private bool inUse;

    public void SetArmUpState(bool state) => inUse = state;

    protected override void OnStep()
    {
        if (!inUse)
            return;
        handRig.AddForce(Vector3.Up * strength);
        footRig.AddForce(Vector3.Down * strength);
    }
}
