namespace Quollvane.Game.Character;

/// <summary>Lets a foot glide while the courier walks, and grip when it stands, so that it neither drags nor slides.</summary>
public sealed class FootGrip : Component
{
    public float walkingFriction = 0.1f;
    public float standingFriction = 1f;

    public required controller controls;

    protected override void OnStep() =>
        Require<Collider>().Friction = controls.isMoving ? walkingFriction : standingFriction;
}
