namespace Quollvane.Content.Screens;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public const float HeadingSize = 38f;
    public const float TextSize = 24f;
    public const float SmallSize = 19f;

    /// <summary>A text that does not fit shrinks to no less than this share of its size.</summary>
    public const float SmallestShare = 0.65f;

    public const float CardRadius = 22f;
    public const float CardShadow = 14f;

    public static readonly Color Ink = Color.Hex(0x22304A);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Accent = Color.Hex(0xFFC531);
    public static readonly Color Good = Color.Hex(0x00C66F);
    public static readonly Color Bad = Color.Hex(0xF0483E);
    public static readonly Color Blue = Color.Hex(0x2F8FE0);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0x66728A);

    /// <summary>A row, a field or a track set into a card.</summary>
    public static readonly Color Well = Color.Hex(0xF0EADA);

    /// <summary>Laid over the scene behind a popup.</summary>
    public static readonly Color Veil = Ink with { A = 0.55f };

    public static readonly Color Bronze = Color.Hex(0xD98A4E);
    public static readonly Color Silver = Color.Hex(0xB4C0D0);
    public static readonly Color Gold = Accent;
}

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Markers = 0;
    public const int Hud = 10;
    public const int TouchControls = 20;
    public const int Notices = 30;
    public const int Menu = 40;
    public const int Loading = 45;
    public const int Popup = 50;
    public const int Debug = 60;
}
