/*
 * Runs the music through timed routines. OnStep counts playTime down and, at zero, PlayRandomSong
 * draws an index and passes the clip to Begin, whose routine fades out the current song, waits and
 * starts the new one. PlaySpecificSong joins that path after a fade of its own. The flags playing
 * and fading link the routines: OnStep counts only while a song plays with no fade under way, and
 * a completed fade clears both.
 */
namespace Quollvane.Game.Core;

/// <summary>Plays songs in random order for as long as the game runs, with a fade and a pause between them.</summary>
public sealed class musicManager : Component
{
    private const float FadeSpeed = 0.5f;

    /// <summary>After this many rejected draws the last song may repeat.</summary>
    private const int Redraws = 9;

    public song[] songs = [];
    public song[] dlcSongs = [];

    private SoundSource audioSrc = null!;
    private Routine? startEnum;
    private Routine? stopEnum;
    private Routine? specificEnum;
    private bool playing;
    private bool fading;
    /// <summary>
    /// Index into songs followed by dlcSongs, or -1 before the first draw. Since songs come first,
    /// ChangeTo can compare it with an index into songs alone.
    /// </summary>
    private int lastSong = -1;
    private float playTime;
    private float vModifier = 1f;
    private float m_volume = 0.5f;

    public enum GameType
    {
        baseGame,
        Neonvale,
        Rampworks,
    }

    public static musicManager? manager => Singleton<musicManager>.Instance;

    /// <summary>The music's own volume, before the options are applied.</summary>
    public float volume
    {
        get => m_volume;
        set
        {
            m_volume = value;
            // During a fade, FadeOutSong sets the source's volume, so a new value is only stored
            // here and is applied when StartNewSong calls FollowOptions.
            if (!fading)
                audioSrc?.Volume = value * vModifier;
        }
    }

    /// <summary>Fades out and, after a delay, starts another song. With none to choose from, nothing changes.</summary>
    public void PlayRandomSong(float delay)
    {
        song[] all = [.. songs, .. dlcSongs];
        // Keeps the loop below from running forever, since specificOnly entries are redrawn
        // without limit. An empty list leaves here too, because All is true for it.
        if (all.All(entry => entry.specificOnly))
            return;
        var drawn = Dice.Range(0, all.Length);
        for (
            var rejected = 0;
            all[drawn].specificOnly || (drawn == lastSong && rejected < Redraws);
            rejected++
        )
            drawn = Dice.Range(0, all.Length);
        lastSong = drawn;
        Begin(all[drawn].clip, delay);
    }

    public void PlaySpecificSong(float delay, string songName)
    {
        specificEnum?.Stop();
        specificEnum = Run(ChangeTo(songName, delay));
    }

    public void StopMusic()
    {
        audioSrc.Stop();
        playing = false;
    }

    protected override void OnCreate() => audioSrc = Require<SoundSource>();

    protected override void OnStart()
    {
        if (!this.BecomeSingleton())
            return;
        Node.OutliveScenes();
        FollowOptions();
        PlayRandomSong(0f);
    }

    protected override void OnStep()
    {
        if (!playing || fading)
            return;
        FollowOptions();
        playTime -= Time.Step;
        if (playTime > 0f)
            return;
        audioSrc.Clip?.Unload();
        PlayRandomSong(Dice.Range(3f, 8f));
    }

    private void FollowOptions()
    {
        vModifier = optionsManager.masterVolume * optionsManager.musicVolume;
        audioSrc.Volume = m_volume * vModifier;
    }

    private void Begin(SoundClip clip, float delay)
    {
        startEnum?.Stop();
        startEnum = Run(StartNewSong(clip, FadeSpeed, delay));
    }

    private IEnumerable<Wait> ChangeTo(string songName, float delay)
    {
        if (
            songs.Where((entry, i) => entry.name == songName && i != lastSong).FirstOrDefault()
            is not { } wanted
        )
            yield break;
        // At speed 1 a level of 0.5 fades in half a second, so after the wait playing is false and
        // StartNewSong skips its own fade.
        Run(FadeOutSong(1f));
        yield return Wait.Seconds(1f);
        Begin(wanted.clip, delay);
    }

    private IEnumerable<Wait> StartNewSong(SoundClip clip, float fadeOutSpeed, float songStartDelay)
    {
        var fadeTime = 1f / fadeOutSpeed;
        if (playing)
        {
            stopEnum?.Stop();
            stopEnum = Run(FadeOutSong(fadeOutSpeed));
            // The fade has to end before the new clip starts, because its last step calls
            // StopMusic. At speed 0.5 the wait is 2 seconds, enough for any m_volume up to 1.
            yield return Wait.Seconds(fadeTime);
        }
        yield return Wait.Seconds(songStartDelay);
        FollowOptions();
        audioSrc.Clip = clip;
        audioSrc.Play();
        playing = true;
        // Leaves room for the next fade-out: a 180-second clip counts down from 178.
        playTime = clip.Length - fadeTime;
    }

    private IEnumerable<Wait> FadeOutSong(float speed)
    {
        fading = true;
        // Lowers a copy, so m_volume still holds the level for the next song.
        for (var level = m_volume; level > 0f; )
        {
            level -= Time.Frame * speed;
            audioSrc.Volume = level * vModifier;
            yield return Wait.EndOfFrame;
        }
        StopMusic();
        fading = false;
    }

    /// <param name="specificOnly">Played only when asked for by name.</param>
    public sealed record song(
        string name,
        SoundClip clip,
        bool specificOnly = false,
        GameType gameType = GameType.baseGame
    );
}
