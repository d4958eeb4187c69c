namespace Quollvane.Platform.Graphics;

public enum Shading
{
    /// <summary>Bands of sunlight, and shadows.</summary>
    Lit,

    /// <summary>For faces and figures: gentler bands, lighter shade, and no blotches of their own shadow.</summary>
    Soft,

    /// <summary>The colour as given: lamps, signs, markers.</summary>
    Unlit,

    /// <summary>Bright on every side and paler toward the horizon.</summary>
    Cloud,
}

public enum Blending
{
    Opaque,

    /// <summary>Lets through what is behind, by its alpha. Casts no shadow.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind. Casts no shadow.</summary>
    Additive,
}

/// <summary>How a surface is drawn. Its colour is the vertex colour times the texture times the tint.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Lit and see-through, as glass is.</summary>
    public static Material Transparent { get; } = new() { Blending = Blending.Transparent };

    /// <summary>Unlit, see-through and seen from both sides: beams, zones, lettering.</summary>
    public static Material Overlay { get; } =
        Unlit with
        {
            Blending = Blending.Transparent,
            DoubleSided = true,
        };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Color Tint { get; init; } = Color.White;

    /// <summary>Repeats beyond 0..1.</summary>
    public Texture? Texture { get; init; }

    public bool DoubleSided { get; init; }
}
