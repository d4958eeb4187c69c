/*
 * Measures how often a parcel is caught by a player who looks with the mouse and walks with W. For
 * each of six deliveries it makes ten approaches, each from a spot chosen by OpenGroundNear, and
 * Approach then turns, walks, stops and squeezes by way of LookAt and Squeeze. Misses are written
 * to the test output, and the count of catches is judged only at the end. Randomness is seeded, so
 * the same approaches come up in every run.
 */
namespace Quollvane.Tests.Game.Character;

/// <summary>A player on keys and the mouse walks up to a delivery's parcel and takes hold of it.</summary>
public sealed class GrabbingByMouseTests(ITestOutputHelper output)
{
    private const int Approaches = 10;

    private static readonly LayerMask Obstacles = LayerMask.Of(
        Layers.Default,
        Layers.Ground,
        Layers.Knockable,
        Layers.Harmless,
        Layers.Water
    );

    [Fact]
    public void A_parcel_in_front_and_in_reach_is_held_within_a_second_of_pressing_nineteen_times_in_twenty()
    {
        var (held, tried) = (0, 0);
        foreach (var key in (string[])["first", "cake", "pizzas", "piglets", "telescope", "sofa"])
        {
            using var game = TestGame.In(keyboard: true);
            // The seed is the number of approaches so far, 0, 10, 20 and so on, so each delivery
            // gets its own sequence, the same in every run.
            var (id, random) = (DeliverySteps.IdOf(key), new Random(tried));
            var spot = game.Deliveries.challenges[id].challengeSpawnPoint!;
            game.Place(spot.Position, spot.Angles.Y);
            for (var approach = 0; approach < Approaches; approach++, tried++)
            {
                // A parcel still in the world is used again. On the first approach, or when the
                // parcel is gone, the delivery is started anew from its own spot and given four
                // seconds to set out its parcel.
                if (Array.Find(game.Deliveries.activePackages, each => each.Exists()) is not { } parcel)
                {
                    game.Place(spot.Position, spot.Angles.Y);
                    game.Deliveries.startChallenge(game.Deliveries.challenges[id].trigger!);
                    game.Run(4f);
                    parcel = Array.Find(game.Deliveries.activePackages, each => each.Exists())!;
                }
                var (start, button) = (OpenGroundNear(parcel, random), (Reach)random.Next(3));
                game.Place(start, (parcel.Position - start).Heading);
                if (Approach(game, parcel, button, random))
                    held++;
                else
                    output.WriteLine($"Missed the {key} parcel with {button} from {start}.");
                // Both buttons are released whichever was used, and the second that follows keeps
                // this grip from counting for the next approach.
                game.Mouse.Release(MouseButton.Left);
                game.Mouse.Release(MouseButton.Right);
                game.Run(1f);
            }
        }
        // Whole-number arithmetic: 60 tries give 1140 / 20 = 57, so three misses are allowed.
        Assert.InRange(held, tried * 19 / 20, tried);
    }

    /// <summary>
    /// Values are drawn as random numbers from 0 to 2, so a new member also needs a wider draw.
    /// </summary>
    private enum Reach
    {
        Left,
        Right,
        Both,
    }

    /// <summary>A point on the ground a few steps from the parcel, with nothing in between.</summary>
    private static Vector3 OpenGroundNear(Node parcel, Random random)
    {
        Space.Raycast(parcel.Position, Vector3.Down, 3f, Obstacles, out var below);
        for (var attempt = 0; ; attempt++)
        {
            // Any direction, at 2.5 to just under 3.5 from the point below the parcel.
            var away =
                Quaternion.Euler(yaw: random.Next(360)) * Vector3.Forward * (2.5f + random.NextSingle());
            var start = below.Point + away;
            // The ray starts 2 above the spot and ends 2 below it; what it hits may differ from
            // the parcel's ground by less than 0.3.
            var level =
                Space.Raycast(start + Vector3.Up * 2f, Vector3.Down, 4f, Obstacles, out var ground)
                && MathF.Abs(ground.Point.Y - below.Point.Y) < 0.3f;
            var clear = !Space.Raycast(
                parcel.Position with
                {
                    Y = parcel.Position.Y + 0.1f,
                },
                away.Normalized,
                away.Length(),
                Obstacles,
                out _
            );
            // The twenty-first spot is taken even if it fails the tests, which keeps the loop from
            // running on where there is no open ground.
            if (level && clear || attempt == 20)
                return ground.Point;
        }
    }

    /// <summary>
    /// Walks toward the parcel with W, keeping it ahead with the mouse, lets W go once it looks near enough and
    /// holds the button, early or late. Tells whether a hand took it within a second of both.
    /// </summary>
    private static bool Approach(TestGame game, Node parcel, Reach button, Random random)
    {
        // An early player already squeezes within 2 of the parcel while still walking. The
        // stopping distance varies from 0.7 to 1.4.
        var (early, stopAt) = (random.Next(2) == 0, 0.7f + 0.7f * random.NextSingle());
        // Taken flat and to the parcel's nearest point, so a sofa and a small box are approached
        // to the same distance from their edge.
        float Gap() => Vector3.Distance(NearestPoint(parcel, Hips(game)).Flat, Hips(game).Flat);

        // LookAt returns true while it still has to turn, so this runs until the parcel is in view
        // or a second has passed.
        game.RunUntil(() => !LookAt(game, parcel.Position), 1f);
        game.Keyboard.Hold(Key.W);
        game.RunUntil(
            () =>
            {
                LookAt(game, parcel.Position);
                if (early && Gap() < 2f)
                    Squeeze(game, button);
                return Gap() < stopAt;
            },
            3f
        );
        game.Keyboard.Release(Key.W);
        // Coming closer makes the parcel sink in the view, so the aim is corrected before the
        // hands reach.
        game.RunUntil(() => !LookAt(game, parcel.Position), 1f);
        Squeeze(game, button);
        return game.RunUntil(() => Holds(game.Courier.controls, parcel), 1f);
    }

    private static Vector3 Hips(TestGame game) => game.Courier.ragdoll.Position;

    private static void Squeeze(TestGame game, Reach button)
    {
        if (button != Reach.Right)
            game.Mouse.Hold(MouseButton.Left);
        if (button != Reach.Left)
            game.Mouse.Hold(MouseButton.Right);
    }

    /// <summary>
    /// A hand's center may be null, and comparing with true makes that count as not holding.
    /// </summary>
    private static bool Holds(controller controls, Node parcel) =>
        controls.leftHand.center?.IsWithin(parcel) == true
        || controls.rightHand.center?.IsWithin(parcel) == true;

    private static Vector3 NearestPoint(Node thing, Vector3 from) =>
        thing.Get<Collider>() is { } shape ? shape.ClosestPoint(from) : thing.Position;

    /// <summary>Moves the mouse a step toward looking at a point, and tells whether it had to.</summary>
    private static bool LookAt(TestGame game, Vector3 point)
    {
        var cam = game.Courier.cam;
        var sight = point - cam.cam.Node.Position;
        var yaw = Angle.Delta(cam.yAngle, sight.Heading);
        // Looking up is negative here: a point 1 higher at a distance of 1 needs -45, from which
        // the present angle is taken.
        var pitch = -MathF.Atan2(sight.Y, sight.Flat.Length()) * Angle.ToDegrees - cam.xAngle;
        if (MathF.Abs(yaw) < 3f && MathF.Abs(pitch) < 3f)
            return false;
        // The step is three times the error, capped at 40: 10 degrees off moves the mouse by 30,
        // and anything past about 13 by 40. Smaller steps near the target keep the view from
        // swinging past it. Pitch changes sign because moving the mouse up lowers xAngle.
        game.Mouse.MoveBy(new(Math.Clamp(yaw * 3f, -40f, 40f), Math.Clamp(-pitch * 3f, -40f, 40f)));
        return true;
    }
}
