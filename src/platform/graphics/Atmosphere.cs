namespace Quollvane.Platform.Graphics;

/// <summary>The sun, sky, haze and sea of a scene. A scene without one has the same fine day, and no sea.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the sunlight travels, which must be downward.</summary>
    public Vector3 SunDirection { get; init; } = Quaternion.Euler(pitch: 50f, yaw: 45f) * Vector3.Forward;

    /// <summary>What a colour is multiplied by in full sun.</summary>
    public Color Sunlight { get; init; } = new(1.05f, 1.02f, 0.95f);

    /// <summary>What a colour is multiplied by in the shade.</summary>
    public Color Shade { get; init; } = new(0.64f, 0.7f, 0.86f);

    public Color Zenith { get; init; } = Color.Hex(0x5DB7F0);

    /// <summary>The sky at the horizon, and the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD8F0FF);

    /// <summary>The distance at which haze hides half of a thing's colour.</summary>
    public float HazeDistance { get; init; } = 950f;

    /// <summary>
    /// The height of a sea without end. It needs no mesh: whatever lies lower is drawn as under water, with
    /// foam where it breaks the surface, and is lost from sight 8 m down.
    /// </summary>
    public float? SeaLevel { get; init; }

    public Color Shallows { get; init; } = Color.Hex(0x4FD6D0);
    public Color Deep { get; init; } = Color.Hex(0x1F7FC4);

    protected override void OnEnable() => Device.Current.Graphics.Atmosphere = this;
}
