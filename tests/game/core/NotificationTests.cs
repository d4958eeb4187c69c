/*
 * Checks the queue of on-screen messages: delay, order, removal of repeats, withdrawal by type,
 * and coloured spans. Both tests raise messages through the static manager of an island game, then
 * advance time and read what the panel shows.
 */
using static Quollvane.Game.Core.NotificationManager;

namespace Quollvane.Tests.Game.Core;

public class NotificationTests
{
    [Fact]
    public void Messages_show_in_turn_without_repeats_and_a_kind_can_be_withdrawn()
    {
        using var game = TestGame.In(TestScenes.Island());
        void Raise(string message, notificationTypes type) =>
            manager!.ShowNotification(message, 1f, 2f, null, null, type);

        // The message waits 1 s, so the panel is still hidden at 0.5 s and shows A at 1.2 s.
        Raise("A", notificationTypes.challengeLocation);
        game.Run(0.5f);
        Assert.False(manager!.panelRect.Active);
        game.Run(0.7f);
        Raise("A", notificationTypes.none);
        Raise("B", notificationTypes.vehicleUnlock);
        Raise("C", notificationTypes.challengeLocation);
        Raise("B", notificationTypes.none);
        Raise("D", notificationTypes.none);
        Assert.Equal("A", manager.currentMessage);
        // Withdraws A, which is showing, and C, which is waiting. B and D remain, since the
        // repeats of A and B were ignored.
        manager.RemoveNotificationWithType(notificationTypes.challengeLocation);

        // The query is lazy: the game advances while Assert.Equal reads it. Samples fall at 0.3 s,
        // 1.3 s and so on, which gives each 2 s message two of them.
        var shown = Enumerable
            .Range(0, 6)
            .Select(second =>
            {
                game.Run(second == 0 ? 0.3f : 1f);
                return manager.currentMessage;
            });
        Assert.Equal(["B", "B", "D", "D", "", ""], shown);
    }

    [Fact]
    public void A_span_is_coloured_and_a_message_without_one_is_never_read_as_markup()
    {
        using var game = TestGame.In(TestScenes.Island());

        manager!.ShowNotification(
            "You unlocked the Van!",
            0f,
            1f,
            null,
            [new("Van", new(1f, 0.5f, 0f))],
            default
        );
        manager.ShowNotification("<color=#FF0000>Sam joined", 0f, 1f, null, null, default);
        game.Run(0.5f);
        // The half green channel is 127.5 of 255 and is cut to 127, hence 7F.
        Assert.Equal(
            ("You unlocked the <color=#FF7F00>Van</color>!", true),
            (manager.panelText.Text, manager.panelText.Spans)
        );
        game.Run(1f);
        Assert.False(manager.panelText.Spans);
    }
}
