namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    // PENDING(input): tips and courier.actionUI.
    private void AddGuidance() => courier.tipManager = root.Child("Tips").Add(new TipManager());
}
