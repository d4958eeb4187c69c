namespace Quollvane.Content.Scenes.Tutorial;

/// <summary>
/// The places of the tutorial, in the order in which they are met. The course runs north: up two terraces, over
/// a drawbridge to a lone rock, and down a zipline to a beach.
/// </summary>
public static class TutorialCourse
{
    public const float BridgeLength = 9f;

    public static readonly Vector3 Start = new(0f, 0f, 0f);
    public static readonly Vector3 Arch = new(0f, 0f, 11f);

    /// <summary>The middle of the front edge of each terrace.</summary>
    public static readonly Vector3 LowTerrace = new(0f, 0.9f, 28f);
    public static readonly Vector3 HighTerrace = new(0f, 2f, 35f);

    public static readonly Vector3 ParcelStack = HighTerrace with { Z = 43f };

    /// <summary>The cart that is waiting for a parcel.</summary>
    public static readonly Vector3 Cart = HighTerrace with { X = 4f, Z = 53f };
    public static readonly Vector3 Lever = HighTerrace with { X = -3f, Z = 63f };

    /// <summary>The far end of the bridge, about which it turns.</summary>
    public static readonly Vector3 BridgeHinge = HighTerrace with { Z = 75f };

    /// <summary>The ground below each end of the cable.</summary>
    public static readonly Vector3 ZiplineTop = HighTerrace with { Z = 85f };
    public static readonly Vector3 ZiplineFoot = new(0f, -5.4f, 132f);

    public static readonly Vector3 Teleporter = ZiplineFoot with { Z = 148f };
}
