namespace Quollvane.Game.Core;

/// <summary>The layers that the game gives a meaning.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Passed over by the ray of a tap on the screen.</summary>
    public const int IgnoreRays = 2;

    public const int Water = 4;
    public const int Ui = 5;
    public const int PlayerBody = 8;
    public const int Ground = 9;

    /// <summary>Hit by knock-out triggers, though hands cannot hold it.</summary>
    public const int Knockable = 10;

    /// <summary>Objects, handles and control sticks that a hand reaches for.</summary>
    public const int Grabbable = 11;

    /// <summary>Boats, which the sea carries and a drawbridge opens for.</summary>
    public const int Boat = 12;

    /// <summary>Never knocks a courier out.</summary>
    public const int Harmless = 13;

    /// <summary>A forklift's forks, which pass through vehicles instead of flinging them.</summary>
    public const int Forks = 14;

    /// <summary>The eye of a trailer, which a hitch looks for.</summary>
    public const int Coupling = 15;

    /// <summary>Traffic cars and the triggers that stop them.</summary>
    public const int Traffic = 16;

    public const int Thermal = 17;

    /// <summary>Volumes within which the camera clips as it does inside a vehicle.</summary>
    public const int VehicleInterior = 21;

    /// <summary>Triggers that hand a courier a stunt item.</summary>
    public const int PickUp = 22;

    /// <summary>A courier in the wardrobe.</summary>
    public const int Customizing = 23;

    /// <summary>Stops a camera and nothing else.</summary>
    public const int CameraStop = 24;

    /// <summary>Held when a hand happens to touch it, but never reached for.</summary>
    public const int GrabbableByContact = 25;
}
