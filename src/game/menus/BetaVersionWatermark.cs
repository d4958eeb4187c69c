namespace Quollvane.Game.Menus;

/// <summary>Marks a test build with its version.</summary>
public sealed class BetaVersionWatermark : Component
{
    protected override void OnStart() => Get<Label>()?.Text = $"Quollvane Beta v{Application.Version}";
}
