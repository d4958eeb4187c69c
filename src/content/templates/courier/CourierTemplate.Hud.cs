namespace Quollvane.Content.Templates;

public sealed partial class CourierTemplate
{
    // PENDING(core): markers, gestures and the world map.
    private void AddHud() =>
        courier.m_gestureManager = controls.gestureManager = root.Child("Gestures").Add(new GestureManager());
}
