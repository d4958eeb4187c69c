namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    // PENDING(net): mirror the bones, and add UISync.
    private void AddNetworking() => root.Networked();
}
