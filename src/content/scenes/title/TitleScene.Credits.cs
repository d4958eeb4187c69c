/*
 * Adds the credits page, where a column of role headings and names rolls through a clipped window,
 * with up to three further buttons below it. Whether those buttons appear is decided once, while
 * the page is built.
 */
namespace Quollvane.Content.Scenes.Title;

public sealed partial class TitleScene
{
    private const float RollHeight = 270f;

    /// <summary>
    /// A role without names is a heading that stands alone, as the thanks do.
    /// </summary>
    private static readonly (string RoleKey, string[] Names)[] Contributors =
    [
        ("credits_game", ["Quollvane"]),
        ("credits_libraries", ["Jitter2", "LiteNetLib", "SDL", "Silk.NET", "SkiaSharp", "SQLite"]),
        ("credits_fonts", ["Nunito", "Noto Sans CJK"]),
        ("credits_thanks", []),
    ];

    private void AddCredits()
    {
        var page = Page(Credits, "title_credits", back: Root, TitleSet.Island, width: 420f);
        AddRoll(page.Strip("Window", RollHeight));
        page.Back();

        if (EmailCollector.IsAvailable)
            page.Button(
                "email_title",
                () => SceneController.Instance?.LoadScene(SceneNames.EmailCollector),
                Icons.Mail
            );
        // The pattern rejects both null and an empty setting, so the button exists only with an
        // address to open.
        if (Application.Setting("SURVEY_URL") is { Length: > 0 } survey)
            page.Button(
                "title_survey",
                page.Root.Add(new BetaPopup { surveyUrl = survey }).OpenSurveyPage,
                Icons.Chat
            );
        if (Application.Setting("FAREWELL_URL") is { Length: > 0 } farewell)
            page.Button(
                "title_quit_to_site",
                page.Root.Add(new BetaSurvey { url = farewell }).OpenSurveyLink,
                Icons.Exit
            );
    }

    private static void AddRoll(Node window)
    {
        const float RoleHeight = 64f,
            NameHeight = 32f;
        // The column is longer than the window, so without the mask its rows would show outside
        // it.
        window.Add(new ClipMask());
        // Four roles of 64 and nine names of 32 make 544. The rows below must keep these same
        // heights, or the roll would end too early or too late.
        var length = Contributors.Sum(group => RoleHeight + NameHeight * group.Names.Length);
        var roll = window.Column("Roll", Pin.Top(length), spacing: 0f);
        foreach (var (role, names) in Contributors)
        {
            roll.Localized(role, Pin.Top(RoleHeight), 21f, Theme.Blue, Anchor.Bottom);
            foreach (var name in names)
                roll.Text(name, Pin.Top(NameHeight));
        }
        // The roll travels from -135, half the window's height, to 544, its own length.
        window.Add(
            new ScrollingCredits
            {
                creditsRect = roll.Rect,
                startingPos = -RollHeight / 2f,
                endingPos = length,
                speed = 36f,
            }
        );
    }
}
