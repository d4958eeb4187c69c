namespace Quollvane.Game.World;

/// <summary>
/// A sign or lamp that flickers: at random short intervals its glowing part goes dark and lights again. The glow
/// is the part's tint over an unlit material.
/// </summary>
public sealed class EmissionRandomizer : Component
{
    public float min = 0.1f;
    public float max = 0.3f;
    public Color onColor = new(1f, 0f, 0f);
    public Color offColor = Color.Black;

    /// <summary>What the glowing part is drawn with; left as it is when not given.</summary>
    public Material? targetMat;

    /// <summary>Which of <see cref="renderer"/> glows.</summary>
    public int materialIndex;
    public Renderer[] renderer = [];

    public float rand;
    public bool emitting = true;
    public Renderer? instance;

    /// <summary>Its own dice: a flicker is for the eye alone and must not change what the game's dice throw.</summary>
    private readonly Random dice = new();

    protected override void OnStart()
    {
        if (materialIndex < 0 || materialIndex >= renderer.Length)
            return;
        instance = renderer[materialIndex];
        if (targetMat is not null)
            instance.Material = targetMat;
    }

    protected override void OnFrame() =>
        Flicker.Update(dice, instance, ref rand, ref emitting, min, max, onColor, offColor);
}

/// <summary>The flicker that signs and screens share.</summary>
internal static class Flicker
{
    public static void Update(
        Random dice,
        Renderer? part,
        ref float rand,
        ref bool emitting,
        float min,
        float max,
        Color onColor,
        Color offColor
    )
    {
        if (part is null)
            return;
        rand -= Time.Frame;
        if (rand > 0f)
            return;
        part.Tint = emitting ? offColor : onColor;
        emitting = !emitting;
        rand = min + (max - min) * dice.NextSingle();
    }
}
