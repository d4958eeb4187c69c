namespace Quollvane.Game.Character;

/// <summary>Puts a hinged part back at its rest rotation when it is switched off.</summary>
public sealed class HingeReset : Component
{
    private Quaternion origRot;

    protected override void OnCreate() => origRot = Node.LocalRotation;

    protected override void OnDisable() => Node.LocalRotation = origRot;
}
