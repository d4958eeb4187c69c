namespace Quollvane.Tests.Support;

/// <summary>A test's fingers on the screen, by number. Positions are pixels from the bottom left.</summary>
public sealed class VirtualFingers(HeadlessDevice device)
{
    private const int TappingFinger = -1;

    private TouchScreen Screen => device.Device.Input.TouchScreen;

    public void Put(int finger, Vector2 position) => Screen.ReportDown(finger, position);

    public void Move(int finger, Vector2 position) => Screen.ReportMove(finger, position);

    public void Lift(int finger) => Screen.ReportUp(finger);

    /// <summary>Taps with a spare finger, and runs the two frames that see it.</summary>
    public void Tap(Vector2 position)
    {
        Put(TappingFinger, position);
        Lift(TappingFinger);
        device.RunFrames(2);
    }

    /// <summary>Drags a spare finger from one place to another over some frames, and lifts it.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Put(TappingFinger, from);
        for (var frame = 0; frame <= frames; frame++)
        {
            Move(TappingFinger, Blend.Lerp(from, to, (float)frame / frames));
            device.RunFrames();
        }
        Lift(TappingFinger);
        device.RunFrames();
    }
}
