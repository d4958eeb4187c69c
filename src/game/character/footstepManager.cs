namespace Quollvane.Game.Character;

/// <summary>Knows what a courier stands on, and plays a step that sounds like it.</summary>
public sealed class footstepManager : Component
{
    /// <summary>Surface indices beyond those of the terrain's layers.</summary>
    public const int Wood = 91,
        Metal = 92;

    private const float CheckInterval = 0.1f;
    private const float ProbeLength = 2f;
    private const int Unmarked = -1;

    /// <summary>The first group serves for every surface that none lists.</summary>
    public required footstep[] footsteps;

    public required Node checkPosition;
    public required AudioSource3d audioSrc;

    public int surfaceIndex { get; private set; }

    public void doFootstep()
    {
        var group = footsteps[0];
        for (var i = footsteps.Length - 1; i >= 0; i--)
            if (footsteps[i].surfaceIndexes.Contains(surfaceIndex))
                group = footsteps[i];
        audioSrc.PlayOneShot(Dice.Pick(group.sounds));
    }

    public void CheckUpdate() => surfaceIndex = GetMainTexture(checkPosition.Position);

    /// <summary>The surface below the courier; in mid-air, the last one.</summary>
    public int GetMainTexture(Vector3 worldPos)
    {
        var solid = LayerMask.All.Without(Layers.IgnoreRays, Layers.PlayerBody);
        if (!Space.Raycast(checkPosition.Position, Vector3.Down, ProbeLength, solid, out var hit))
            return surfaceIndex;
        if (hit.Collider.Get<TerrainCover>() is { } terrain)
            return terrain.LayerAt(worldPos);
        return hit.Collider.Get<SurfaceCheck>()?.surfaceType switch
        {
            SurfaceCheck.surfaceTypes.grass => TerrainCover.Grass,
            SurfaceCheck.surfaceTypes.concrete => TerrainCover.Stone,
            SurfaceCheck.surfaceTypes.wood => Wood,
            SurfaceCheck.surfaceTypes.metal => Metal,
            _ => Unmarked,
        };
    }

    protected override void OnEnable() => CallEvery(CheckInterval, CheckUpdate, delay: CheckInterval);

    protected override void OnDisable() => CancelCalls();

    public sealed record footstep(string name, SoundClip[] sounds, params int[] surfaceIndexes);
}
