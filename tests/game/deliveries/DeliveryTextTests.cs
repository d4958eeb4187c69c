/*
 * Puts the game's delivery, area and achievement texts on their panels in each language and
 * collects those that overflow. Check measures whatever a panel holds at that moment, so it must
 * follow the call that sets the text. The list is asserted empty only at the very end, so one run
 * reports all the failures.
 */
namespace Quollvane.Tests.Game.Deliveries;

public class DeliveryTextTests
{
    [Fact]
    public void Every_banner_tip_area_and_notice_fits_its_panel_in_every_language()
    {
        using var game = TestGame.In();
        var deliveries = game.Deliveries;
        var areas = game.Courier.Node.GetBelow<AreaUIManager>()!;
        static string Text(string key) => LocalizationManager.GetLocalizedValue(key);
        List<string> overflowing = [];
        void Check(Node panel) =>
            overflowing.AddRange(
                panel.AllBelow<Label>().Where(label => label.Overflows).Select(label => label.Text)
            );

        foreach (var language in Enum.GetValues<LocalizationManager.languages>())
        {
            LocalizationManager.Instance!.ChangeLanguage(language);
            foreach (var delivery in deliveries.challenges)
            foreach (var tip in (string[])[delivery.goldTip, delivery.silverTip, delivery.bronzeTip])
            {
                // Start banner, stage text and end panel are filled together for each tip, so a
                // single Check can measure them in one pass.
                deliveries.challengeStartGroup.ShowNewChallenge(
                    delivery.deliveryType,
                    delivery.Title,
                    Text(delivery.description),
                    null
                );
                deliveries
                    .challengeStageText.Require<ChallengeStageText>()
                    .SetStageText(Text(delivery.objectiveSummary));
                deliveries.challengeEndGroup.ChallengeComplete(
                    delivery.deliveryType,
                    0.5f,
                    default,
                    Text(tip),
                    75
                );
                // Switched on directly, since these two panels take no text from the delivery.
                deliveries.challengeCancelUI.Active = deliveries.challengeFailUI.Active = true;
                // Starting from the root of the end panel includes the other panels under that
                // root.
                Check(deliveries.challengeEndGroup.Node.Root);
            }

            deliveries.challengeEndGroup.CancelUI();
            game.Run(1f);
            foreach (var area in areas.areaInfo)
            {
                // Hidden first, so that each area's banner opens anew; the assertion then confirms
                // that the new name is in place before it is measured.
                areas.panelObj.Active = false;
                areas.ShowArea(area.area);
                Assert.Equal(Text(area.areaName), areas.areaText.Text);
                Check(areas.panelObj);
            }

            var toast = NotificationManager.manager!.panelWithIconText;
            var notices = AchievementManager.manager!.achievements.Select(entry =>
                $"{Text("achievement_unlocked")}: {Text(entry.name)}"
            );
            foreach (var notice in notices.Append(Text("hint_first")).Append(Text("hint_new")))
            {
                // Written straight to the label, which avoids waiting for notices to be shown one
                // after another.
                toast.Text = notice;
                Check(toast.Node);
            }
        }
        // Texts that do not depend on the tip are measured three times per delivery, so repeats
        // are dropped from the report.
        Assert.Empty(overflowing.Distinct());
    }
}
