namespace Quollvane.Game.Core;

/// <summary>A developer's switch: the C key goes from one camera to the next.</summary>
public sealed class CameraMaxPlus : Component
{
    public required Node[] cameras;
    public int step;

    protected override void OnStart() => ShowOnlyCurrent();

    protected override void OnFrame()
    {
        if (!Controls.Keyboard.Pressed(Key.C))
            return;
        step = step + 1 < cameras.Length ? step + 1 : 0;
        ShowOnlyCurrent();
    }

    private void ShowOnlyCurrent()
    {
        for (var i = 0; i < cameras.Length; i++)
            cameras[i].Active = i == step;
    }
}
