namespace Quollvane.Game.Core;

/// <summary>Plays the scene's short sounds by id, from a fixed pool of emitters.</summary>
public sealed class sfxManager : Component
{
    private const int PoolSize = 10;
    private const int AnyVariant = -1;

    /// <summary>A row's position is what other devices are told, so every device needs the same table.</summary>
    public required soundEffect[] soundEffects;

    private readonly Dictionary<string, int> sfxIndex = [];
    private readonly poolAudioSource[] pool = new poolAudioSource[PoolSize];
    private OnlineRole role;

    public static sfxManager? sfx => Singleton<sfxManager>.Instance;

    /// <summary>Plays here and, online, on the other devices.</summary>
    public void playSoundAtPosition(string id, Node pos, float pitch = 1f) =>
        playSpecificRandomSoundAtPosition(id, AnyVariant, pos, pitch);

    /// <summary>Plays a chosen variant here. The other devices draw their own.</summary>
    public void playSpecificRandomSoundAtPosition(string id, int randIndex, Node pos, float pitch = 1f)
    {
        if (Room.IsJoined && getClipIndex(id) is >= 0 and var index)
            Provided<ISoundRelay>.Instance?.ShareSound(pos.Position, index, pitch);
        PlayById(id, pos.Position, pitch, randIndex);
    }

    /// <summary>Plays on this device only.</summary>
    public void PlayLocalSound(string id, float pitch = 1f) => PlayById(id, Node.Position, pitch, AnyVariant);

    /// <summary>Plays at a place on this device only, for a sound that every device starts for itself.</summary>
    public void PlayLocalSoundAtPosition(string id, Node pos, float pitch = 1f) =>
        PlayById(id, pos.Position, pitch, AnyVariant);

    /// <summary>Plays a chosen variant at a place on this device only; a negative variant is any.</summary>
    public void PlayLocalVariantAtPosition(string id, int variant, Node pos, float pitch = 1f) =>
        PlayById(id, pos.Position, pitch, variant);

    /// <summary>Plays a row by its position, as another device asks. The master plays none of these.</summary>
    public void ClientPlaySoundAtPosition(Vector3 pos, int index, float pitch)
    {
        if (!role.IsMaster && index >= 0 && index < soundEffects.Length)
            Run(Play(soundEffects[index], pos, pitch, AnyVariant, hold: 1f));
    }

    public soundEffect? getClip(string id) =>
        getClipIndex(id) is >= 0 and var index ? soundEffects[index] : null;

    public int getClipIndex(string id) => sfxIndex.GetValueOrDefault(id, -1);

    public int getAvailable() => Array.FindIndex(pool, static emitter => !emitter.inUse);

    protected override void OnCreate()
    {
        if (!this.BecomeSingleton())
            return;
        foreach (var row in soundEffects)
            sfxIndex.Add(row.id, sfxIndex.Count);
        for (var i = 0; i < PoolSize; i++)
        {
            var obj = Node.Child(nameof(poolAudioSource));
            obj.Active = false;
            pool[i] = new(
                obj,
                obj.Add(
                    new SoundSource
                    {
                        MinDistance = 20f,
                        MaxDistance = 70f,
                        Spread = 180f,
                    }
                )
            );
        }
    }

    protected override void OnStart() => role = OnlineRole.Current;

    private void PlayById(string id, Vector3 position, float pitch, int variant)
    {
        if (getClip(id) is { } row)
            Run(Play(row, position, pitch, variant, hold: pitch > 0f ? 1f / pitch : 0f));
        else if (id.Length > 0)
            Log.Error($"There is no sound \"{id}\".");
    }

    /// <param name="hold">How many lengths of the clip the emitter stays taken.</param>
    private IEnumerable<Wait> Play(soundEffect row, Vector3 position, float pitch, int variant, float hold)
    {
        if (getAvailable() is not (>= 0 and var free) || row.Choose(variant) is not { } clip)
            yield break;
        var emitter = pool[free];
        emitter.inUse = emitter.obj.Active = true;
        emitter.obj.Position = position;
        emitter.audioSrc.Volume = row.volume * optionsManager.masterVolume * optionsManager.sfxVolume;
        emitter.audioSrc.SpatialBlend = role.IsOnline ? row.onlineSpatialBlend : row.spatialBlend;
        emitter.audioSrc.Pitch = pitch;
        emitter.audioSrc.PlayOnce(clip);
        yield return Wait.Seconds(clip.Length * hold);
        emitter.inUse = emitter.obj.Active = false;
        emitter.obj.LocalPosition = Vector3.Zero;
    }

    public sealed record soundEffect
    {
        public string id { get; init; } = "";

        /// <summary>The sound, when there is exactly one.</summary>
        public SoundClip? clip { get; init; }

        /// <summary>The variants, when there is no single clip.</summary>
        public SoundClip[] randomClip { get; init; } = [];

        public float volume { get; init; } = 1f;
        public float spatialBlend { get; init; } = 1f;
        public float onlineSpatialBlend { get; init; } = 1f;

        internal SoundClip? Choose(int variant) =>
            clip is not null || randomClip.Length == 0 ? clip
            : variant < 0 ? Dice.Pick(randomClip)
            : randomClip[Math.Min(variant, randomClip.Length - 1)];
    }

    private sealed record poolAudioSource(Node obj, SoundSource audioSrc)
    {
        public bool inUse;
    }
}
