/*
 * Tests small moving decorations by letting game time pass and sampling their state. The screen,
 * the sign with the statue, and the breath are built by hand on a bare island, while the fountain
 * is the one already standing in the town. Objects made inside a scene builder are handed out
 * through captured locals, which hold nothing useful until TestGame.In has built the scene. Cyclic
 * motion is judged by comparing successive samples, so the sampling step must be shorter than the
 * cycle.
 */
namespace Quollvane.Tests.Game.World;

public class DressingTests
{
    private static Texture Page() => new(1, 1);

    [Fact]
    public void A_screen_pages_through_its_pictures_in_turn_and_its_lamp_flickers_between_its_colours()
    {
        Texture[] pages = [Page(), Page(), Page()];
        PCScreen? screen = null;
        using var game = TestGame.In(
            TestScenes.Island(
                (scene, _) =>
                {
                    var kiosk = scene.Child("Kiosk", new Vector3(0f, 0f, 6f));
                    var lamp = kiosk.Child("Lamp").Add(new MeshRenderer());
                    var face = kiosk.Child("Face").Add(new MeshRenderer());
                    screen = kiosk.Add(
                        new PCScreen
                        {
                            renderer = [lamp, face],
                            screenIndex = 1,
                            textures = pages,
                            screenDelay = 1f,
                            onColor = Color.White,
                            offColor = Color.Black,
                        }
                    );
                }
            )
        );
        var shown = new List<int>();
        var tints = new HashSet<Color>();
        // Half-second steps read a page about twice during its one-second delay, so no page is
        // skipped between readings.
        for (var i = 0; i < 9; i++)
        {
            game.Run(0.5f);
            game.Ask(() =>
            {
                var page = Array.IndexOf(pages, screen!.screenInstance!.Material.Texture);
                // Repeats are dropped and only changes kept: readings of 1, 1, 2, 2, 0 are stored
                // as 1, 2, 0.
                if (shown.Count == 0 || shown[^1] != page)
                    shown.Add(page);
                tints.Add(screen.emissionInstance!.Tint);
                return 0;
            });
        }
        // One page a second over four and a half seconds, each the one after the last, coming round to the first.
        Assert.InRange(shown.Count, 4, 6);
        // Pairs each page with its successor; the remainder handles the turn from last to first,
        // as (2 + 1) % 3 = 0.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal((pair.First + 1) % 3, pair.Second));
        // Sorting by red puts black before white, as a set promises no order. The exact match also
        // rules out a blended tint or a lamp stuck on one colour.
        Assert.Equal([Color.Black, Color.White], tints.OrderBy(tint => tint.R));
    }

    [Fact]
    public void Water_in_the_plaza_fountain_runs_round_and_round_its_texture_without_running_away()
    {
        using var game = TestGame.In();
        var water = game.Ask(() => Stage.Find("Fountain Water")!);
        game.Place(water.Position + new Vector3(0f, 0f, -8f), heading: 0f);
        var seen = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            game.Run(0.5f);
            seen.Add(game.Ask(() => water.Get<FountainWater>()!.waterOffset));
        }
        Assert.True(seen.Distinct().Count() > 10, "The water runs.");
        // The small margin above 1 leaves room for a reading that slightly overshoots a full turn.
        Assert.All(seen, offset => Assert.InRange(offset, 0f, 1.01f));
        // A reading lower than the one before, such as 0.9 followed by 0.1, can only come from the
        // offset wrapping round.
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second < pair.First);
    }

    [Fact]
    public void Letters_of_a_waving_sign_rise_and_fall_out_of_step_and_the_statue_turns_its_head()
    {
        Node[] letters = [];
        Node? head = null;
        using var game = TestGame.In(
            TestScenes.Island(
                (scene, _) =>
                {
                    var sign = scene.Child("Sign", new Vector3(0f, 0f, 6f));
                    letters =
                    [
                        .. Enumerable.Range(0, 4).Select(i => sign.Child($"L{i}", new Vector3(i, 2f, 0f))),
                    ];
                    sign.Add(
                        new textWave
                        {
                            letters = [.. letters.Select(l => new textWave.letter(l))],
                            Magnitude = 0.2f,
                        }
                    );
                    head = scene.Child("Statue").Child("Head");
                    head.Parent!.Add(new spinningDadStatue { cylinderTop = head, speed = 90f });
                }
            )
        );
        game.Run(1f);
        var heights = game.Ask(() => letters.Select(l => l.LocalPosition.Y).ToArray());
        // The letters start at a local height of 2, so a magnitude of 0.2 bounds them to 1.8 and
        // 2.2.
        Assert.All(heights, y => Assert.InRange(y, 1.8f, 2.2f));
        // Letters moving in step would share one height; four different heights show that their
        // phases differ.
        Assert.True(heights.Distinct().Count() == 4, string.Join(", ", heights));
        var turned = game.Ask(() => Vector3.Transform(Vector3.UnitZ, head!.LocalRotation));
        // A full quarter turn brings X close to 1; 0.5 already needs 30 degrees, which leaves
        // slack for frame timing.
        Assert.True(turned.X > 0.5f, $"A second at 90 degrees a second turns it about a quarter: {turned}");
    }

    [Fact]
    public void Breath_shows_above_its_height_and_not_below_it_and_keeps_its_state_right_at_it()
    {
        Node? face = null;
        using var game = TestGame.In(
            TestScenes.Island(
                (scene, _) =>
                {
                    face = scene.Child("Face", new Vector3(0f, 2f, 6f));
                    var puffs = face.Add(new ParticleEmitter(new ParticleStyle()) { PlaysOnEnable = false });
                    face.Add(new FrostyBreath { breathParticle = puffs, heightLimit = 30f });
                }
            )
        );
        bool Breathing(float height)
        {
            game.Ask(() => face!.Position = new(0f, height, 6f));
            game.Run(0.2f);
            return game.Ask(() => face!.Get<ParticleEmitter>()!.IsPlaying);
        }
        // The order matters, because the state carries over from one height to the next. The limit
        // of 30 is visited twice: after 40 the breath is still playing, after 10 it is still
        // stopped.
        Assert.Equal([false, true, true, false, false], new[] { 2f, 40f, 30f, 10f, 30f }.Select(Breathing));
    }
}
