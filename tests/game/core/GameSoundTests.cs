/*
 * Checks what the game plays by recording each clip that a device's audio starts, together with
 * the time. Listen attaches the recorder and returns a list that keeps growing while the game
 * runs, so a test must call it before the sounds it wants to see. The machine test inspects the
 * emitter node instead of a recording.
 */
using Quollvane.Content.Sounds;
using Quollvane.Content.Town;

namespace Quollvane.Tests.Game.Core;

public class GameSoundTests
{
    [Fact]
    public void Effects_share_ten_emitters_and_a_higher_pitch_frees_them_sooner()
    {
        using var game = TestGame.In(TestScenes.Island());
        game.Run(2f);
        var heard = Listen(game);
        var trigger = Stage.Add(new Node("bell")).Add(new TriggerSFX { sfxName = "challenge-gold" });

        // One sound here and twelve from the trigger make thirteen requests for ten emitters, so
        // three are dropped.
        sfxManager.sfx!.PlayLocalSound("challenge-gold", pitch: 2f);
        for (var i = 0; i < 12; i++)
            trigger.Trigger();
        Assert.Equal(10, heard.Count);

        // At pitch 2 the first sound ends after 0.5 of its length and the others after the whole.
        // At 0.6 just one emitter is free, so only one of the next two triggers is heard.
        game.Run(Jingles.Gold.Length * 0.6f);
        trigger.Trigger();
        trigger.Trigger();
        Assert.Equal(11, heard.Count);
    }

    [Fact]
    public void A_machine_beside_the_second_player_is_heard_by_the_first_and_falls_silent_when_left()
    {
        using var game = TestGame.In(TestScenes.Island());
        game.AddPlayer();
        game.Place(new(100f, 0f, 0f), slot: 1);
        var machine = new Node("pump") { Position = new(108f, 1f, 0f) };
        var sound = machine.Add(
            new AudioSource3d
            {
                audioClip = Noises.Servo,
                loop = true,
                playOnAwake = true,
            }
        );
        Stage.Add(machine);

        game.Run(0.2f);
        var emitter = Stage.Find("3DAudioSource-pump")!;
        Assert.True(emitter.Require<SoundSource>().IsPlaying);
        // The machine stands 8 units to the side of the second player, and its emitter must lie
        // about that far from the main listener.
        Assert.InRange(
            Vector3.Distance(emitter.Position, AudioSource3d.mainListener!.Node.Position),
            7f,
            8.5f
        );

        // With both players far from the pump no emitter may remain, even though a new volume and
        // a one-shot are still asked of the source.
        game.Place(new(-100f, 0f, 0f), slot: 1);
        sound.volume = 0.5f;
        sound.PlayOneShot(Noises.Shutter);
        Assert.Null(Stage.Find("3DAudioSource-pump"));
    }

    [Fact]
    public void Footsteps_sound_like_the_ground()
    {
        using var game = TestGame.In();
        var heard = Listen(game);
        void AssertSteps(Vector3 from, SoundClip[] expected)
        {
            game.Place(from);
            // Cleared after placing, so that only steps of this walk count. The last one is taken,
            // when the courier is well onto the ground in question.
            heard.Clear();
            game.Pilot.WalkTo(from + Vector3.Right * 6f);
            Assert.Contains(heard.Last(sound => sound.Clip.Name.StartsWith("step")).Clip, expected);
        }

        AssertSteps(Places.Start.Position, Footfalls.Stone);
        AssertSteps(Places.Orchard.Moved(-3f).Position, Footfalls.Grass);
    }

    [Fact]
    public void Songs_follow_one_another_after_a_pause_and_never_repeat()
    {
        using var game = new TestGame();
        var heard = Listen(game);

        game.Run(360f);

        var songs = heard.Where(sound => Songs.All.Contains(sound.Clip)).ToList();
        Assert.True(songs.Count >= 3);
        foreach (var (before, after) in songs.Zip(songs.Skip(1)))
        {
            Assert.NotSame(before.Clip, after.Clip);
            // Start to start less the clip's length is the pause: a 90 s song begun at 10 s and
            // followed at 105 s leaves 5 s.
            Assert.InRange(after.Time - before.Time - before.Clip.Length, 2.9f, 8.2f);
        }
    }

    [Fact]
    public void With_no_song_to_choose_the_music_is_silent_until_one_is_asked_for()
    {
        using var device = new HeadlessDevice();
        var heard = Listen(device);
        var node = Stage.Add(new Node("Music")).Add(new SoundSource()).Node;
        // The only song is marked specificOnly, which bars it from the manager's own choice but
        // not from a request by name.
        var music = node.Add(new musicManager { songs = [new("anthem", Songs.All[0], specificOnly: true)] });

        device.Run(5f);
        Assert.Empty(heard);

        music.PlaySpecificSong(0f, "anthem");
        device.Run(2f);
        Assert.Single(heard);
    }

    [Fact]
    public void A_sound_that_the_master_plays_is_heard_by_a_guest_and_one_that_stays_local_is_not()
    {
        using var game = Game.Online.Meadow.Game();
        var heard = Listen(game.Guest);

        game.Host.Do(() => sfxManager.sfx!.PlayLocalSound("challenge-silver"));
        game.Host.Do(() => sfxManager.sfx!.playSoundAtPosition("challenge-gold", game.Host.Courier.Node));

        Assert.True(game.Guest.RunUntil(() => heard.Count > 0, 5f));
        // The extra second gives the host's local sound, played first, time to show up if it were
        // wrongly sent.
        game.Guest.Run(1f);
        Assert.Equal([Jingles.Gold], heard.Select(each => each.Clip));
    }

    private static List<(SoundClip Clip, float Time)> Listen(HeadlessDevice device)
    {
        List<(SoundClip, float)> heard = [];
        device.Device.Audio.Played += (_, clip) => heard.Add((clip, Time.Now));
        return heard;
    }
}
