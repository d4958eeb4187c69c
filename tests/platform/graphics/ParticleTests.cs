/*
 * Plays particle effects and a trail renderer on a headless device and checks what remains after
 * set spans of time. A new device serves each test and is disposed after it, while the nodes go on
 * the shared Stage and age as the test runs the device.
 */
using Quollvane.Content.Templates;

namespace Quollvane.Tests.Platform.Graphics;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void An_effect_that_plays_once_removes_itself_and_leaves_the_dice_alone()
    {
        var explosion = Stage.Spawn(Effects.Explosion);
        device.Run(0.3f);
        Assert.All(
            explosion.AllBelow<ParticleEmitter>().Take(2),
            layer => Assert.Equal(layer.Burst, layer.Count)
        );

        device.Run(3f);

        Assert.False(explosion.Exists());
        // The next number from the shared dice equals the first one of a fresh generator with the
        // same seed, so the effect has drawn none.
        Assert.Equal(new Random(device.Device.Options.Seed).NextSingle(), Dice.Value);
    }

    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(30f, 15f)]
    public void Only_a_fast_node_leaves_a_trail_which_fades_when_it_stops(float speed, float length)
    {
        var trail = Stage
            .Add(new Node("Wing Tip"))
            .Add(new TrailRenderer { Duration = 0.5f, LeastSpeed = 15f });
        for (var frame = 0; frame < Device.FrameRate; frame++)
        {
            trail.Node.Position += Vector3.Forward * speed / Device.FrameRate;
            device.RunFrames();
        }
        // At speed 30 a trail that keeps 0.5 s of path is 30 × 0.5 = 15 long; speed 10 is below
        // LeastSpeed and leaves nothing.
        Assert.Equal(length, trail.Bounds.Size.Z, 1.5f);

        device.Run(0.6f);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void Every_layer_of_a_flame_streams_from_being_played_until_being_stopped()
    {
        var layers = Stage.Spawn(Effects.BoostFlame).AllBelow<ParticleEmitter>();
        device.Run(1f);
        Assert.All(layers, layer => Assert.Equal(0, layer.Count));

        layers[0].Play();
        device.Run(2f);
        // In a steady stream the count is rate × mean lifetime, so count / rate must fall within
        // the lifetime range.
        Assert.All(
            layers,
            layer =>
                Assert.InRange(
                    layer.Count / layer.Rate,
                    layer.Style.Lifetime.Min,
                    layer.Style.Lifetime.Max + 0.1f
                )
        );

        layers[0].Stop();
        device.Run(1f);
        Assert.All(layers, layer => Assert.Equal(0, layer.Count));
    }
}
