using System.Globalization;
using System.Reflection;
using Quollvane.Content.Tables;

namespace Quollvane.Tests.Support;

/// <summary>
/// Marks the static method that plays the delivery with this key. It is given the <see cref="Autopilot"/>, who has
/// just pulled the lever.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class RouteAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>How the autopilot fared on one of the town's deliveries.</summary>
/// <param name="Score">Seconds or, when fragile, a fraction of damage; nothing unless it was delivered.</param>
public sealed record DeliveryRun(int Id, string Name, float? Score, Medal Medal)
{
    /// <summary>How long the goal may take to swallow the last parcel once a route has ended.</summary>
    private const float SwallowSeconds = 3f;

    private static readonly Dictionary<string, Action<Autopilot>> Routes = typeof(DeliveryRun)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(RouteAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<RouteAttribute>()!.Key,
            method => method.CreateDelegate<Action<Autopilot>>()
        );

    public bool IsDelivered => Score is not null;

    /// <summary>Plays a delivery in a new game. The seed also varies where the courier stands at first.</summary>
    public static DeliveryRun Play(int id, int seed = 1)
    {
        using var game = TestGame.In(seed: seed);
        var pilot = game.StandAtTerminal(id);
        var aside = Dice.InBall.Flat;
        pilot.WalkTo(pilot.Position + aside.Normalized + aside);
        return Play(game, pilot, id);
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

    private static Action<Autopilot> RouteOf(int id) =>
        Routes.GetValueOrDefault(DeliveryTable.All[id].Key)
        ?? throw new InvalidOperationException($"No route is written for \"{DeliveryTable.All[id].Key}\".");
}
