namespace Quollvane.Game.Character;

public sealed partial class GestureManager
{
    /// <summary>These numbers travel between devices.</summary>
    public enum gestureTypes
    {
        ping,
        help,
        happy,
        mad,
        challengeLocation,
        aiChatBubble,
        garageLocation,
    }

    /// <summary>What removes a marker: its time running out, or the player coming within its range.</summary>
    public enum destroyTypes
    {
        rangeOrTime,
        timeOnly,
        rangeOnly,
    }

    public sealed class localize : LocalizedRecord
    {
        public string noTouching = "";
    }

    /// <summary>How one kind of marker looks and how long it lasts.</summary>
    public sealed class gesture
    {
        public required gestureTypes gestureType;
        public required Texture icon;
        public Color markerColor = Color.White;
        public destroyTypes destroyType;
        public float timeLimit = 3f;
        public float rangeLimit;
    }

    /// <summary>A marker on the layer.</summary>
    public sealed class gestureInstance
    {
        public required Node markerObject;
        public required gestureTypes gestureType;

        /// <summary>The player to whom the marker belongs.</summary>
        public required int targetPlayerId;

        /// <summary>Followed while it exists.</summary>
        public Node? targetTransform;

        public Vector3 targetPosition;
        public Color markerColor;
        public destroyTypes destroyType;

        /// <summary>The seconds that are left.</summary>
        public float timeAlive;

        public float rangeLimit;
    }
}
