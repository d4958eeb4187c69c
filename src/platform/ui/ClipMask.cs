namespace Quollvane.Platform.Ui;

/// <summary>Cuts the nodes below to this node's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : UiElement;
