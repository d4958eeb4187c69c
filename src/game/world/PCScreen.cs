namespace Quollvane.Game.World;

/// <summary>
/// A computer screen that pages through its pictures, one every <see cref="screenDelay"/> seconds, beside a light
/// that flickers as a sign does.
/// </summary>
public sealed class PCScreen : Component
{
    public float min = 0.1f;
    public float max = 0.3f;
    public float screenDelay = 1f;
    public Texture[] textures = [];

    /// <summary>What the light and the screen are drawn with; each left as it is when not given.</summary>
    public Material? emissionMat;
    public Material? screenMat;

    /// <summary>Which of <see cref="renderer"/> is the light, and which the screen.</summary>
    public int emissionIndex;
    public int screenIndex = 2;
    public Color onColor = new(1f, 0f, 0f);
    public Color offColor = Color.Black;
    public Renderer[] renderer = [];

    public int step;
    public float time;
    public float rand;
    public bool emitting = true;
    public Renderer? emissionInstance;
    public Renderer? screenInstance;

    /// <summary>The screen's material with each picture, made once.</summary>
    private Material[] pages = [];

    /// <summary>Its own dice, so that the flicker leaves the game's alone.</summary>
    private readonly Random dice = new();

    protected override void OnStart()
    {
        if (emissionIndex >= 0 && emissionIndex < renderer.Length)
        {
            emissionInstance = renderer[emissionIndex];
            if (emissionMat is not null)
                emissionInstance.Material = emissionMat;
        }
        if (screenIndex >= 0 && screenIndex < renderer.Length)
        {
            screenInstance = renderer[screenIndex];
            var look = screenMat ?? screenInstance.Material;
            pages = [.. textures.Select(texture => look with { Texture = texture })];
            screenInstance.Material = pages.Length > 0 ? pages[0] : look;
        }
        time = screenDelay;
    }

    protected override void OnFrame()
    {
        time -= Time.Frame;
        if (time <= 0f)
        {
            if (screenInstance is not null && pages.Length > 0)
            {
                step = (step + 1) % pages.Length;
                screenInstance.Material = pages[step];
            }
            time = screenDelay;
        }
        Flicker.Update(dice, emissionInstance, ref rand, ref emitting, min, max, onColor, offColor);
    }
}
