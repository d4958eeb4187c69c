namespace Quollvane.Game.World;

/// <summary>Turns the top of a statue slowly about its own upright.</summary>
public sealed class spinningDadStatue : Component
{
    public required Node cylinderTop;
    public float speed = 10f;

    protected override void OnFrame() =>
        cylinderTop.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            speed * Time.Frame * MathF.PI / 180f
        );
}
