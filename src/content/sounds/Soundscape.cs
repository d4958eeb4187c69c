namespace Quollvane.Content.Sounds;

/// <summary>Puts sound into scenes and templates.</summary>
public static class Soundscape
{
    private static readonly Lazy<sfxManager.soundEffect[]> Table = new(() =>
        [.. GameContent.Declared<sfxManager.soundEffect>().OrderBy(row => row.id, StringComparer.Ordinal)]
    );

    private static readonly footstepManager.footstep[] Steps =
    [
        new("stone", Footfalls.Stone, TerrainCover.Stone),
        new("grass", Footfalls.Grass, TerrainCover.Grass),
        new("sand", Footfalls.Sand, TerrainCover.Sand),
        new("snow", Footfalls.Snow, TerrainCover.Snow),
        new("wood", Footfalls.Boards, footstepManager.Wood),
        new("metal", Footfalls.Plate, footstepManager.Metal),
    ];

    /// <summary>The sound effects by id, which every scene with something to hear needs.</summary>
    public static void AddEffects(Node scene) =>
        scene.Child("Sound Effects").Add(new sfxManager { soundEffects = Table.Value });

    /// <summary>The music, which goes on through all later scenes.</summary>
    public static void AddMusic(Node scene)
    {
        var music = scene.Child("Music");
        music.Add(new SoundSource { SpatialBlend = 0f });
        music.Add(
            new musicManager
            {
                songs = [.. Songs.All.Select(clip => new musicManager.song(clip.Name, clip))],
                volume = 0.4f,
            }
        );
    }

    /// <summary>The wash of the sea, heard near its surface.</summary>
    public static void AddSurf(Node sea)
    {
        var surf = sea.Child("Surf");
        surf.Add(new oceanSound { ocean = sea });
        surf.Add(
            new AudioSource3d
            {
                audioClip = Noises.Surf,
                playOnAwake = true,
                loop = true,
                volume = 0.35f,
                dopplerLevel = 0f,
                minDistance = 1f,
                maxDistance = 8f,
            }
        );
    }

    /// <summary>Footsteps that match the ground below a courier's hips.</summary>
    public static footstepManager AddFootsteps(Node hips)
    {
        var node = hips.Child("Footsteps");
        var source = node.Add(new AudioSource3d { volume = 0.22f, dopplerLevel = 0f });
        return node.Add(
            new footstepManager
            {
                footsteps = Steps,
                checkPosition = hips,
                audioSrc = source,
            }
        );
    }

    /// <summary>Makes a loose body of a given mass knock when it is dropped or thrown.</summary>
    public static void AddKnock(Node prop, SoundClip[] clips, float mass) =>
        prop.Add(
            new impactSfx
            {
                impactSounds = clips,
                minimumImpact = 1.5f * mass,
                maximumImpact = 7f * mass,
            }
        );
}
