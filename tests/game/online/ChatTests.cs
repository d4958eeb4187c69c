/*
 * Checks the online chat from typing to display: who receives a line, how it is filtered, which
 * commands answer, and when muting, forged names or flooding keep a line out. Most tests start an
 * OnlineGame on the shared Island scene, speak through one device with Say and read the Chat of
 * the others. The last ones check where key presses go while the chat or the pause menu is open,
 * and that pad and touch can chat too.
 */
using Quollvane.Content.Screens;

namespace Quollvane.Tests.Game.Online;

public sealed class ChatTests
{
    private static readonly Scene Island = TestScenes.Island(
        (scene, _) => ChatPanel.AddTo(scene),
        name: SceneNames.Game
    );

    [Fact]
    public void A_line_reaches_everyone_filtered_and_hangs_over_the_speaker_for_those_nearby()
    {
        using var game = new OnlineGame(guests: 2, null, Island);
        var far = game.Players[2];
        // This guest goes 36 units off, so it should get the line in its chat but not over the
        // speaker's head.
        Assert.True(far.Pilot.RunTo(new(0f, 0f, 36f)));

        game.Guest.Say("<color=#FF0000>oh SHIT</color>");

        var line = Assert.Single(game.Guest.Chat);
        // Only the swear word is masked, one symbol per letter; the colour tag and the rest of the
        // line stay.
        Assert.Matches("^Gus: <color=#FF0000>oh [!@#$%&]{4}</color>$", line);
        Assert.All(game.Players, player => Assert.Equal([line], player.Chat));
        // The nearby host has two labels with this text, the chat line and the one over the
        // speaker, where the distant guest has one.
        var shown = game.Host.Labels.FindAll(label => label.Text == line);
        Assert.Equal([false, false], shown.Select(label => label.Spans));
        Assert.Single(far.Labels, label => label.Text == line);

        game.Host.Run(10f);
        Assert.False(game.Host.Shows(line));
    }

    [Fact]
    public void Commands_are_answered_on_the_asking_device_alone()
    {
        // Matching is exact: a trailing space or a capital makes a command unknown, and "/mute
        // Hil" does not find Hilda by the start of her name.
        using var game = new OnlineGame(guests: 1, null, Island);
        (string Command, string Answer)[] cases =
        [
            ("/help", "^List of available commands:(\n/.*){5}$"),
            ("/players", @"^Players Online: Hilda \(Host\), Gus$"),
            ("/ping", @"^Ping: \d+$"),
            ("/ping ", @"^/ping  is not a valid command\. Type /help to see all commands\.$"),
            ("/poop", @"^You pooped your pants\. Game over\.$"),
            ("/mute Hil", @"^No player in game matches Hil\.$"),
            ("/unmute Sam", @"^No player in game matches Sam\.$"),
            ("/pong", @"^Ping: \d+$"),
            ("/Help", "is not a valid command"),
        ];

        foreach (var (command, answer) in cases)
        {
            game.Guest.Say(command);
            Assert.Matches(answer, game.Guest.Chat[^1]);
            Assert.Empty(game.Guest.TextFaults(OnlineMessaging.manager!.Node));
            game.Guest.Run(2f);
        }
        game.Guest.Say("/fps");

        Assert.True(FPS.manager!.isEnabled);
        // Nine waits of two seconds have passed since "/help", so its long answer must have left
        // the chat.
        Assert.DoesNotContain(game.Guest.Chat, line => line.StartsWith("List"));
        Assert.Empty(game.Host.Chat);
    }

    [Fact]
    public void Muting_silences_that_player_and_not_one_whose_name_begins_alike()
    {
        using var game = new OnlineGame(guests: 1, null, Island);
        // The new guest's name begins with "Hilda", so a mute that matched by prefix would silence
        // both players.
        var namesake = game.AddGuest(_ => Account.Rename("Hildaberta", _ => { }));

        game.Guest.Say("/mute Hilda (Host)");
        game.Host.Say("one");
        // A command in the middle of a line is ordinary chat, so this must reach Gus and mute
        // nobody.
        namesake.Say("try /mute Gus");
        game.Guest.Say("/unmute Hilda");
        game.Host.Say("two");

        Assert.Equal(
            ["Hilda (Host) is muted.", "Hildaberta: try /mute Gus", "Hilda is unmuted.", "Hilda: two"],
            game.Guest.Chat
        );
    }

    [Fact]
    public void Nobody_speaks_under_the_name_of_another()
    {
        using var game = new OnlineGame(guests: 1, null, Island);
        // Each line but the last breaks one rule: an id that doesn't fit the name, a name that
        // doesn't fit the id, a line break that would fake a second speaker, and excessive length.
        // The honest line comes last to prove that the route works, so that missing lines count as
        // refused rather than lost.
        var (host, guest) = (game.Host.Id, game.Guest.Id);
        (int, string)[] sent =
        [
            (host, "Gus: over the host's head"),
            (guest, "Hilda: forged"),
            (guest, "Gus: hi\nHilda: forged"),
            (guest, "Gus: " + new string('a', 500)),
            (guest, "Gus: honest"),
        ];

        foreach (var (id, line) in sent)
            OnlineMessaging.manager!.Require<NetworkView>().Call("SubmitOnlineText", To.Others, id, line);
        game.Host.Run(0.5f);

        Assert.Equal(["Gus: honest"], game.Host.Chat);
    }

    [Fact]
    public void A_flood_is_blocked_for_as_long_as_the_chat_says()
    {
        using var online = new OnlineGame(guests: 0, null, Island);
        var game = online.Host;

        // The fifth line in quick succession is dropped and starts a block of 20 seconds.
        for (var i = 1; i <= 5; i++)
            game.Say($"{i}");
        Assert.Equal(["Hilda: 4", "You've been disabled from chat for 20 seconds."], game.Chat[^2..]);
        // After 18 seconds 2 remain. The refused "6" must not lengthen the block, since "7" passes
        // 2 seconds later.
        game.Run(18f);
        game.Say("6");
        Assert.Equal("You've been disabled from chat for 2 seconds.", game.Chat[^1]);
        game.Run(2f);
        game.Say("7");
        Assert.Equal("Hilda: 7", game.Chat[^1]);
    }

    [Fact]
    public void Alone_Return_opens_no_chat()
    {
        using var game = TestGame.In(Island, keyboard: true);
        game.Keyboard.Tap(Key.Enter);
        game.Keyboard.Type("hello");
        game.Keyboard.Tap(Key.Enter);
        game.RunFrames();

        Assert.Equal((false, 0), (OnlineMessaging.manager!.chatActive, game.Chat.Length));
        Assert.False(game.Shows("Enter to chat, /help for commands"));
    }

    [Fact]
    public void The_keys_go_to_the_chat_the_courier_or_the_menu_but_never_to_two()
    {
        using var online = new OnlineGame(guests: 0, null, Island);
        // A key touched at the title makes the keyboard the guest's own controls.
        var game = online.AddGuest(guest => guest.Keyboard.Tap(Key.R));
        var (chat, start) = (OnlineMessaging.manager!, game.Courier.ragdoll.Position);

        game.Keyboard.Tap(Key.Enter);
        // With the chat open, W is only text, so a second of holding it must not walk the courier
        // away from its start.
        game.Keyboard.Hold(Key.W);
        game.Run(1f);
        game.Keyboard.Release(Key.W);
        game.Keyboard.Type("never mind");
        // Escape closes the chat here and must not open the pause menu with the same press.
        game.Keyboard.Tap(Key.Escape);
        Assert.InRange(Vector3.Distance(start, game.Courier.ragdoll.Position), 0f, 0.3f);
        Assert.Equal((false, false), (OnlineMessaging.fieldActive, game.Courier.controls.pMenu.active));

        // Sending an empty line closes the chat and posts nothing.
        game.Say("");
        Assert.Equal((false, 0), (chat.chatActive, game.Chat.Length));

        game.Keyboard.Tap(Key.Escape);
        // The key that confirms Resume must not open the chat as the menu closes.
        game.Choose("Resume", Means.Keyboard);
        Assert.Equal((false, false), (chat.chatActive, game.Courier.controls.pMenu.active));
    }

    [Fact]
    public void A_pad_and_a_finger_can_chat_without_the_Return_key()
    {
        using var game = new OnlineGame(guests: 1, null, Island);
        var pad = game.Host.Pilot.Pad;
        pad.Tap(PadButton.Start);
        game.Host.Navigate(Means.Pad, "Players", "Chat");
        // Right starts with "A", Down turns it into "B", Right appends an "a" and South sends
        // "Ba".
        foreach (var press in new[] { PadButton.Right, PadButton.Down, PadButton.Right, PadButton.South })
            pad.Tap(press);

        game.Guest.Fingers.Tap(new(640f, 600f));
        game.Guest.RunFrames(2);
        var button = OnlineMessaging.manager!.chatButton!.Rect.OnScreen.Center;

        // The same on-screen button opens the chat at the first tap and sends the text at the
        // second, so Return is never pressed.
        game.Guest.Fingers.Tap(button);
        game.Guest.Keyboard.Type("hello");
        game.Guest.Fingers.Tap(button);
        game.Guest.Run(0.5f);

        Assert.Equal(["Hilda: Ba", "Gus: hello"], game.Host.Chat);
    }
}
