namespace Quollvane.Game.World;

/// <summary>
/// Makes a fixed set of objects when something in the scene asks for it. Online only the master makes them, for
/// everyone. An object that is marked as a lift takes the settings that this spawner's own node carries.
/// </summary>
public sealed class TemporarySpawn : Component
{
    public sealed class spawn
    {
        public required Template obj;

        /// <summary>Where the object is made, and which way it faces.</summary>
        public required Node position;

        /// <summary>The object is a lift, to be set up from this spawner's settings.</summary>
        public bool isElevator;

        /// <summary>The last object made from this record, while it stands.</summary>
        internal Node? made;
    }

    public spawn[] spawns = [];

    /// <summary>Makes every configured object whose last one has gone.</summary>
    public void DoSpawn()
    {
        // A record whose object still stands is passed over: two of it in one place would lock together.
        foreach (var record in spawns)
        {
            if (record.made.Exists())
                continue;
            record.made = SharedObjects.Create(
                record.obj,
                record.position.Position,
                record.position.Rotation
            );
            if (
                record.isElevator
                && record.made.Exists()
                && record.made.Get<ElevatorPlatform>() is { m_elevator: { } lift }
                && Get<setupElevator>() is { } settings
            )
                lift.setupElevator(settings);
        }
    }
}
