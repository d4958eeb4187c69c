/*
 * Lays out the achievements page and hands its parts to an AchievementsUI component, which turns
 * the pages. Two columns of five cards are built once and reused for each page, with a second set
 * of the same shape on a panel of its own for the secrets. The texts and the achievement icons are
 * left empty here.
 */
namespace Quollvane.Content.Screens;

/// <summary>The page of a player's menu that lists the achievements, ten at a time.</summary>
public static class AchievementsPage
{
    private const int CardsInColumn = 5;
    private const float CardHeight = 66f;
    private const float Gap = 5f;

    public static void AddTo(player courier)
    {
        var page = new PausePage(courier, PausePages.Achievements, "pause_achievements");
        // The left column gives cards 0 to 4 and the right one 5 to 9. ToArray matters: the query
        // builds nodes as it runs, so running it twice would add the cards twice.
        var cards = Enumerable.Range(0, 2).SelectMany(column => AddColumn(page.Card, column)).ToArray();
        var secrets = page.Card.Child("Secrets");
        // Fills the whole card, so the secret columns land exactly over the ordinary ones.
        secrets.Add(new UiRect()).Pin = Pin.Fill();
        var secretCards = Enumerable
            .Range(0, 2)
            .SelectMany(column => Column(secrets, column).Select(AddSecret))
            .ToArray();

        // The stepper's callback needs the screen, and the screen needs the stepper's parts. The
        // variable is therefore captured while still null and set below, before anyone can press
        // an arrow.
        AchievementsUI screen = null!;
        // Rows decides where the page puts its next controls: the stepper goes into this column,
        // and Back into the one set after it.
        page.Rows = page.Card.Column(
            "Pager",
            Pin.At(Anchor.BottomLeft, MenuPage.Margin, 14f, 424f, MenuPage.RowHeight)
        );
        var (_, number, left, right) = page.Stepper("achievements_page", step => screen.ChangePage(step));
        page.Rows = page.Card.Column(
            "Way Back",
            Pin.At(Anchor.BottomRight, -MenuPage.Margin, 14f, 424f, MenuPage.RowHeight)
        );
        page.Back();
        page.Resize(PausePage.Largest);

        screen = page.Root.Add(
            new AchievementsUI
            {
                iconActive = Theme.Blue.Shaded(0.75f),
                iconInactive = Theme.Muted,
                lockImage = Icons.Lock,
                achievementCards = cards,
                secretPanel = secrets,
                secretCards = secretCards,
                pageText = number,
                leftPageArrows = [left],
                rightPageArrows = [right],
            }
        );
    }

    private static AchievementsUI.achievementCard[] AddColumn(Node card, int index) =>
        [.. Column(card, index).Select(AddCard)];

    /// <summary>The slots of one column of cards, down the left or the right half of the page.</summary>
    private static IEnumerable<Node> Column(Node card, int index)
    {
        // The index doubles as the anchor's x, 0 for left and 1 for right, and the margin changes
        // sign so that it always points inwards.
        var column = card.Column(
            "Cards",
            Pin.At(
                new(index, 1f),
                index == 0 ? MenuPage.Margin : -MenuPage.Margin,
                -MenuPage.Header - 6f,
                424f,
                0f
            ),
            Gap
        );
        // The same node five times, one for each card that the caller adds to it.
        return [.. Enumerable.Range(0, CardsInColumn).Select(_ => column)];
    }

    private static AchievementsUI.secretCard AddSecret(Node column)
    {
        var card = column.Plate("Secret", Theme.Well, Pin.Top(CardHeight), 14f).Node;
        var badge = card.Badge(Icons.Star, Theme.Paper, Pin.At(Anchor.Left, 8f, 0f, 52f, 52f)).Icon;
        badge.Color = Models.Palette.Accent;
        return new(card.Text("", Pin.Fill(70f, 3f, 8f, 3f), 23f, align: Anchor.Left), badge);
    }

    private static AchievementsUI.achievementCard AddCard(Node column)
    {
        var card = column.Plate("Achievement", Theme.Well, Pin.Top(CardHeight), 14f).Node;
        // The badge ends at 8 + 52 = 60, so the texts start at 70. Of the height of 66, the title
        // takes 3 to 33 and the description 32 to 62.
        return new(
            card,
            card.Badge(null, Theme.Paper, Pin.At(Anchor.Left, 8f, 0f, 52f, 52f)).Icon,
            card.Text("", Pin.Fill(70f, 3f, 8f, 33f), 23f, align: Anchor.Left),
            card.Text("", Pin.Fill(70f, 32f, 8f, 4f), Theme.SmallSize, align: Anchor.Left)
        );
    }
}
