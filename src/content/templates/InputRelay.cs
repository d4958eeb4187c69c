namespace Quollvane.Content.Templates;

/// <summary>The object through which each device of a room sends its player's input to the master.</summary>
public static class InputRelay
{
    public static readonly Template Template = new(
        "Input Relay",
        root =>
        {
            root.Add(new NetworkView { Personal = true });
            root.Add(new OnlineController());
        }
    );
}
