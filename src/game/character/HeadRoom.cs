namespace Quollvane.Game.Character;

/// <summary>Tips the head back under a raised load, out of the way of the arms that hold it.</summary>
public sealed class HeadRoom : Component
{
    public float angle = -30f;

    public required controller controls;
    public required HingeJointTarget neck;

    protected override void OnStep() =>
        neck.setOverrideState(Lifts(controls.leftHand) || Lifts(controls.rightHand), angle);

    private static bool Lifts(hand hand) => hand.grappled && hand.getArmUpState();
}
