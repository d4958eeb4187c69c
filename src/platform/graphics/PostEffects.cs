namespace Quollvane.Platform.Graphics;

/// <summary>Treats the finished picture of the camera on the same node.</summary>
public sealed class PostEffects : Component
{
    /// <summary>Film grain.</summary>
    public bool Noise { get; set; }

    /// <summary>More contrast, and darker corners.</summary>
    public bool Tonemapping { get; set; }

    /// <summary>Colour fringes toward the edges of the picture.</summary>
    public bool ChromaticAberration { get; set; }

    /// <summary>How much larger the red picture is than the blue one, while there are fringes.</summary>
    public float RedRefraction { get; set; } = 1.01f;

    public float GreenRefraction { get; set; } = 1.005f;

    /// <summary>Switches <see cref="Brightness"/> and <see cref="Flash"/> on.</summary>
    public bool Brightening { get; set; }

    /// <summary>1 leaves the picture as it is, and 100 takes it halfway to white.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>From 0 to 1, the share of white.</summary>
    public float Flash { get; set; }

    /// <summary>How strongly bright things glow; 0 for not at all.</summary>
    public float BloomExposure { get; set; }

    /// <summary>Darkens creases and corners.</summary>
    public bool AmbientOcclusion { get; set; }
}
