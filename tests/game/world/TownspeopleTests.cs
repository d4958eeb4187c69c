/*
 * Meets the townspeople who stand at fixed spots: how they appear, greet, object to being grabbed
 * and leave. What they say is read from the chat bubble among the courier's own gesture markers,
 * so a greeting is checked as the player would see it. Distance to the spot drives most of it, and
 * the tests move the courier nearer or further and then give the spawner time to react. Online,
 * each device makes its own people and shares neither them nor their bubbles.
 */
using Quollvane.Content.Town;
using static Quollvane.Game.Character.GestureManager;
using Language = Quollvane.Game.Core.LocalizationManager.languages;

namespace Quollvane.Tests.Game.World;

public class TownspeopleTests
{
    /// <summary>
    /// One spot serves nearly all the tests, so they share its surroundings and its heading.
    /// </summary>
    private static readonly Place Spot = Townspeople.Neighbourhoods[1].Spots[0];

    /// <summary>
    /// Spawners are told apart by position only, so the nearest to the spot is taken. The result is
    /// null-forgiven, as the town is expected to have some.
    /// </summary>
    private static AISpawner SpawnerAt(Place spot) =>
        Stage.FindAll<AISpawner>().MinBy(spawner => Vector3.Distance(spawner.Node.Position, spot.Position))!;

    /// <summary>
    /// Gives null when no chat bubble is showing, which the tests use to mean that nobody is
    /// speaking to this courier.
    /// </summary>
    private static string? Bubble(player courier) =>
        courier
            .m_gestureManager.activeGestures.FirstOrDefault(marker =>
                marker.gestureType == gestureTypes.aiChatBubble
            )
            ?.markerObject.GetBelow<Label>()
            ?.Text;

    /// <summary>Stands a courier a little way in front of the spot, facing whoever stands there.</summary>
    private static void StandBefore(TestGame game, Place spot, float metres, int slot = 0) =>
        game.Place(spot.Moved(forward: metres).Position, spot.Heading + 180f, slot);

    [Fact]
    public void A_townsperson_turns_up_as_a_courier_comes_by_greets_them_and_goes_once_nobody_is_near()
    {
        using var game = TestGame.In();
        StandBefore(game, Spot, 25f);
        game.Run(2f);
        var spawner = SpawnerAt(Spot);
        var person = spawner.activeSpawn;
        Assert.True(person.Exists(), "Someone stands on the spot in view.");
        Assert.True(AISpawner.AliveCount <= AISpawner.MostAlive);
        // At 25 m the person is in view but does not greet yet.
        Assert.Null(Bubble(game.Courier));

        StandBefore(game, Spot, 2.5f);
        Assert.True(game.Pilot.Until(() => Bubble(game.Courier) is not null, 3f));
        var greetings = spawner.m_dialogues.Select(saying => saying.text);
        // The words are picked from the person's sayings, so any one of them will do.
        Assert.Contains(Bubble(game.Courier), greetings);
        Assert.Same(game.Courier.ragdoll, person.Get<aiHeadTurn>()!.currentTarget);

        // Looking away and back within the delay keeps the same person.
        game.Place(Spot.Moved(forward: 200f).Position, Spot.Heading + 180f);
        // One second away is shorter than the delay, while the four seconds further down are
        // longer.
        game.Run(1f);
        StandBefore(game, Spot, 20f);
        game.Run(1f);
        // Same compares the object itself, so a new person on the same spot would not pass.
        Assert.Same(person, spawner.activeSpawn);

        game.Place(Spot.Moved(forward: 300f).Position, Spot.Heading + 180f);
        game.Run(4f);
        Assert.False(person.Exists());
        Assert.Null(spawner.activeSpawn);
    }

    /// <summary>
    /// The objection follows the chosen language, so the same grab is played once for each
    /// translation.
    /// </summary>
    [Theory]
    [InlineData(Language.english, "No touching!")]
    [InlineData(Language.german, "Nicht anfassen!")]
    [InlineData(Language.japanese, "さわらないで！")]
    public void A_townsperson_who_is_grabbed_knocks_the_courier_over_objects_and_flails(
        Language language,
        string objection
    )
    {
        using var game = TestGame.In();
        // Set before the courier comes near, so that the person's words are looked up in this
        // language.
        LocalizationManager.Instance!.ChangeLanguage(language);
        StandBefore(game, Spot, 1.2f);
        game.Run(1.5f);
        var person = SpawnerAt(Spot).activeSpawn!;
        var knocked = false;
        // The hands are closed first and the courier is then steered into the person, so the grab
        // happens on contact.
        game.Pilot.Squeeze(Hands.Both);
        // The direction is worked out anew at each step, because the courier's body moves while it
        // closes in.
        Assert.True(
            game.Pilot.Until(
                () => knocked = game.Courier.Get<characterStrength>()!.knockedOut,
                4f,
                () => game.Pilot.Steer(person.Position - game.Courier.ragdoll.Position)
            ),
            "Grabbing knocks the courier over."
        );
        game.Pilot.Squeeze(Hands.Both, closed: false);
        game.Pilot.Stop();
        Assert.Equal(objection, Bubble(game.Courier));
        Assert.Same(Townspeople.Flailing, person.Get<Animator>()!.Current);
        game.Run(3f);
        // The bubble is gone after three seconds, although the person still counts as talking.
        Assert.Null(Bubble(game.Courier));
        // Still put out, the townsperson greets nobody for a while.
        Assert.True(person.Get<AiChatBubble>()!.talking);
    }

    [Fact]
    public void With_nothing_to_say_a_townsperson_says_nothing_and_with_a_choice_never_repeats()
    {
        // The island has no spawner at work here, so the person is made by hand and has no
        // sayings.
        using var game = TestGame.In(TestScenes.Island());
        var silent = Stage.Spawn(Townspeople.Template, new(0f, 0f, 3f), Quaternion.Euler(yaw: 180f));
        game.Run(3f);
        Assert.Null(Bubble(game.Courier));
        // With an empty list the saying stays an empty string, and choosing from it must not
        // throw.
        Assert.Equal("", silent.Get<AiChatBubble>()!.currentSaying);

        // A head that looks at a courier who is gone goes back to rest.
        var head = silent.Get<aiHeadTurn>()!;
        var gone = Stage.Add(new Node("Gone"));
        head.SetHeadTarget(gone);
        // Destroyed while it is still the target, so the head is left with a node that no longer
        // exists and has to drop it.
        gone.Destroy();
        game.Run(0.5f);
        Assert.Null(head.currentTarget);

        var chatty = silent.Get<AiChatBubble>()!;
        // Three sayings are enough to tell a choice without repeats from a fixed one.
        chatty.m_sayings =
        [
            .. new[] { "townsfolk_hello", "townsfolk_lovelyday", "townsfolk_city_late" }.Select(
                Townspeople.Saying
            ),
        ];
        var said = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            chatty.ChooseRandomSaying();
            said.Add(chatty.currentSayingInt);
        }
        // Pairs each choice with the next: 2, 0, 1 gives (2, 0) and (0, 1). No pair may hold the
        // same number twice.
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Rules out a choice that merely swaps between two of the three sayings.
        Assert.Equal(3, said.Distinct().Count());
    }

    [Fact]
    public void Online_each_device_has_its_own_townspeople_and_the_guest_who_grabs_one_sees_the_objection()
    {
        using var game = new OnlineGame(guests: 1);
        var (host, guest) = (game.Host, game.Guest);
        // The host is kept far off, so that whatever happens at the spot concerns the guest alone.
        host.Place(Spot.Moved(forward: 300f).Position);
        game.Place(guest, Spot.Moved(forward: 1.2f).Position, Spot.Heading + 180f);
        guest.Run(3f);
        host.Run(0.1f);

        var guestsOwn = guest.Ask(() => SpawnerAt(Spot).activeSpawn);
        var hostsOwn = host.Ask(() => SpawnerAt(Spot).activeSpawn);
        // Without a network view the person is an object of this device only.
        Assert.True(guest.Ask(() => guestsOwn.Exists() && guestsOwn.Get<NetworkView>() is null));
        Assert.True(host.Ask(() => hostsOwn.Exists()));
        Assert.True(guest.Ask(() => Bubble(guest.Courier)) is not null, "The guest was greeted.");

        guest.Pilot.Squeeze(Hands.Both);
        var objected = false;
        // At most 40 rounds of a tenth of a second, four seconds in all. The devices run in turn
        // in each round, so that they stay in step while the guest closes in.
        for (var i = 0; i < 40 && !objected; i++)
        {
            guest.Pilot.Steer(guest.Ask(() => guestsOwn!.Position - guest.Courier.ragdoll.Position));
            foreach (var device in game.Players)
                device.Run(0.1f);
            objected = guest.Ask(() => Bubble(guest.Courier)) == "No touching!";
        }
        guest.Pilot.Squeeze(Hands.Both, closed: false);
        Assert.True(objected, "The guest sees the objection on their own screen.");
        // The objection belongs to the guest's own townsperson, so nothing may show on the host.
        Assert.Null(host.Ask(() => Bubble(host.Courier)));
    }
}
