namespace Quollvane.Game.Core;

/// <summary>
/// What a higher folder of the game lends the core: the live component that offered itself as a
/// <typeparamref name="T"/> on the device now running. The core asks for the service and never learns whose
/// it is, so that it stays below the folders that use it.
/// </summary>
public static class Provided<T>
    where T : class
{
    private static readonly PerDevice<Component?> Live = new();

    /// <summary>Null once the component that offered itself is destroyed or withdrawn.</summary>
    public static T? Instance => Live.Value is { } lender && lender.Exists() ? lender as T : null;

    public static void Offer<TLender>(TLender lender)
        where TLender : Component, T => Live.Value = lender;

    public static void Withdraw(Component lender)
    {
        if (Live.Value == lender)
            Live.Value = null;
    }
}
