using System.Globalization;
using System.Reflection;
using Quollvane.Content.Tables;

namespace Quollvane.Tests.Support;

/// <summary>
/// Marks the static method that plays the delivery with this key. It is given the <see cref="Autopilot"/>, who has
/// just pulled the lever, or the <see cref="HandPlayer"/>, who has just come into the town and finds the way first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class RouteAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>How the autopilot or the hand-player fared on one of the town's deliveries.</summary>
/// <param name="Score">Seconds or, when fragile, a fraction of damage; nothing unless it was delivered.</param>
public sealed record DeliveryRun(int Id, string Name, float? Score, Medal Medal)
{
    /// <summary>How long the goal may take to swallow the last parcel once a route has ended.</summary>
    private const float SwallowSeconds = 3f;

    private static readonly Dictionary<string, Action<Autopilot>> Routes = RoutesFor<Autopilot>();
    private static readonly Dictionary<string, Action<HandPlayer>> HandRoutes = RoutesFor<HandPlayer>();

    public bool IsDelivered => Score is not null;

    /// <summary>Plays a delivery by keys and mouse in a new game, from the title to the result.</summary>
    public static DeliveryRun PlayByHand(int id, int seed = 1)
    {
        using var game = new TestGame(seed);
        var hands = new HandPlayer(game);
        hands.StartGame();
        var deliveries = game.Deliveries;
        var key = DeliveryTable.All[id].Key;
        var route =
            HandRoutes.GetValueOrDefault(key)
            ?? throw new InvalidOperationException($"No route by hand is written for \"{key}\".");
        route(hands);
        hands.Until(_ => deliveries.activeId != id, SwallowSeconds);
        return Result(deliveries, id);
    }

    /// <summary>Plays a delivery in a new game. The seed also varies where the courier stands at first.</summary>
    public static DeliveryRun Play(int id, int seed = 1)
    {
        using var game = TestGame.In(seed: seed);
        var pilot = game.StandAtTerminal(id);
        var aside = Dice.InBall.Flat;
        pilot.WalkTo(pilot.Position + aside.Normalized + aside);
        return Play(game, pilot, id);
    }

    /// <summary>
    /// Plays a delivery from a guest's seat in a room of the real server, the host standing by at headquarters.
    /// The first seed plays on a clean line, the others on a poor one.
    /// </summary>
    public static DeliveryRun PlayAsGuest(int id, int seed = 1)
    {
        using var game = new OnlineGame(guests: 1, seed == 1 ? null : LineQuality.Poor);
        var guest = game.Guest;
        var spot = guest.Deliveries.challenges[id].challengeSpawnPoint!;
        game.Place(guest, spot.Position, spot.Angles.Y);
        guest.Run(1f);
        return Play(guest, guest.Pilot, id);
    }

    /// <summary>Plays a delivery that has no record yet, from near its terminal.</summary>
    /// <param name="dawdle">Seconds for which the courier stands about after pulling the lever.</param>
    public static DeliveryRun Play(TestGame game, Autopilot pilot, int id, float dawdle = 0f)
    {
        var deliveries = game.Deliveries;
        if (pilot.PullLever(id) && deliveries.activeId == id)
        {
            pilot.Wait(dawdle);
            RouteOf(id)(pilot);
            pilot.Until(() => deliveries.activeId != id, SwallowSeconds);
        }
        return Result(deliveries, id);
    }

    private static DeliveryRun Result(challengeManager deliveries, int id)
    {
        var medal = (Medal)deliveries.progress[id].award;
        return new(
            id,
            deliveries.challenges[id].Title,
            medal == Medal.None ? null : deliveries.BestScore(id),
            medal
        );
    }

    /// <summary>The line "id result score medal name".</summary>
    public override string ToString() =>
        string.Join(
            ' ',
            Id,
            IsDelivered ? "delivered" : "failed",
            Score?.ToString("0.00", CultureInfo.InvariantCulture) ?? "-",
            Medal.ToString().ToLowerInvariant(),
            Name
        );

    /// <summary>The routes for one kind of player, told apart by what their method is given.</summary>
    private static Dictionary<string, Action<T>> RoutesFor<T>() =>
        typeof(DeliveryRun)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
            .Where(method =>
                method.IsDefined(typeof(RouteAttribute))
                && method.GetParameters()[0].ParameterType == typeof(T)
            )
            .ToDictionary(
                method => method.GetCustomAttribute<RouteAttribute>()!.Key,
                method => method.CreateDelegate<Action<T>>()
            );

    private static Action<Autopilot> RouteOf(int id) =>
        Routes.GetValueOrDefault(DeliveryTable.All[id].Key)
        ?? throw new InvalidOperationException($"No route is written for \"{DeliveryTable.All[id].Key}\".");
}
