namespace Quollvane.Game.Deliveries;

// What the table is made of.
public sealed partial class challengeManager
{
    public enum DeliveryType
    {
        normalDelivery,
        redHotRush,

        /// <summary>Scored by damage instead of time.</summary>
        fragileDelivery,
    }

    public enum GameType
    {
        baseGame,
        Neonvale,
        Rampworks,
    }

    /// <summary>One delivery. Its name, description, summary and tips are text keys.</summary>
    public sealed class challenge
    {
        public string name = "";
        public string description = "";
        public string objectiveSummary = "";
        public string bronzeTip = "";
        public string silverTip = "";
        public string goldTip = "";
        public Texture? challengeIcon;

        public GameType gameType;
        public AreaUIManager.areas area;
        public DeliveryType deliveryType;

        /// <summary>The worst scores that still earn these medals.</summary>
        public float silverTime = 60f;
        public float goldTime = 30f;

        /// <summary>A catalogue id for each parcel, in the order in which they come out.</summary>
        public string[] packages = [];

        /// <summary>What exists while the delivery runs, the goal zone included.</summary>
        public challengeSpawn[] spawns = [];

        public simpleSpawn[] spawnOnCompletion = [];

        /// <summary>Where couriers respawn while the delivery runs.</summary>
        public Node? challengeSpawnPoint;

        /// <summary>The spawner of the terminal, which enters itself here.</summary>
        public Node? triggerPosition;

        /// <summary>The terminal, while it exists.</summary>
        public DeliveryStartTrigger? trigger;

        public bool IsFragile => deliveryType == DeliveryType.fragileDelivery;

        /// <summary>The name in the player's language.</summary>
        public string Title => LocalizationManager.GetLocalizedValue(name);

        public Vector3? TerminalPosition => triggerPosition.Exists() ? triggerPosition.Position : null;
    }

    /// <summary>An object that a running delivery keeps in the world, and creates again if it is lost.</summary>
    public sealed class challengeSpawn
    {
        public required Template obj;
        public bool isGoalObject;

        /// <summary>With a parent, the pose is relative to it.</summary>
        public Node? parentObjectTo;

        public Vector3 spawnPos;
        public Vector3 spawnRot;

        /// <summary>Further copies, each an offset on from the last.</summary>
        public int repeatCount;
        public Vector3 repeatOffset;

        /// <summary>Clear this to leave the object standing after a success.</summary>
        public bool destroyOnComplete = true;

        /// <summary>The first copy, which carries the others.</summary>
        public Node? activeObj;
    }

    /// <summary>An object that appears when a delivery succeeds.</summary>
    public sealed record simpleSpawn(Template template, Vector3 position, Vector3 rotation);

    /// <summary>One kind of parcel in the catalogue.</summary>
    public sealed record package(string packageId, Template template);

    /// <summary>The text keys of a message, and of the part of it that is coloured.</summary>
    public sealed record localizedNotification(string localizedText, string localizedTargetColorText);

    /// <summary>The saved record of one delivery.</summary>
    public sealed class progressClass : IDeliveryRecord
    {
        /// <summary>The best <see cref="Medal"/> ever earned.</summary>
        public int award { get; set; }

        public float bestTime { get; set; } = bestTimeDefault;

        /// <summary>The least damage with which a fragile delivery was completed.</summary>
        public float bestPackageHealth { get; set; } = bestPackageHealthDefault;

        /// <summary>A run of the delivery has been completed. The best time of a fragile one is only a marker of that.</summary>
        public bool IsCompleted => bestTime is < bestTimeDefault or fragileBestTimeReplacement;
    }
}
