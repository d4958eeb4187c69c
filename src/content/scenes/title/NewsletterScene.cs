/*
 * Builds a one-page form over the island, with an address field, a subscribe button and an error
 * line, all tied together by an EmailCollector on the field's node. The collector needs those
 * controls when it is created, so the subscribe button gets its action only afterwards. Going back
 * loads the title's menu.
 */
namespace Quollvane.Content.Scenes.Title;

/// <summary>The newsletter's sign-up form, which the title offers where a list has been set up.</summary>
public static class NewsletterScene
{
    private const int LongestAddress = 254;

    public static readonly Scene Form = new(SceneNames.EmailCollector, Build, TitleSet.Prepare);

    private static void Build(Node scene)
    {
        var (menu, canvas) = TitleSet.AddWithMenu(scene, TitleSet.Lane);
        var page = new TitlePage(menu, canvas, 0, "email_title", back: -1, width: 560f).Aside();
        page.Group.OnBack = () => SceneController.Instance?.LoadScene(SceneNames.Menu);
        var description = page.Note("email_description", 70f);

        // The row that starts the editing must exist before the field inside it, so its lambda
        // captures a variable that is filled on the next line but one.
        InputField address = null!;
        var line = page.Button(null, () => address.BeginEditing(), height: 54f).Node;
        address = line.Field("Address", Pin.Fill(5f, 5f, 48f, 5f), "email_hint", LongestAddress);
        address.Require<Image>().Color = Theme.Paper;
        FieldRows.LetPadsSpell(address);
        address.Require<ScreenInputField>().wheel = "abcdefghijklmnopqrstuvwxyz0123456789+_-.@";
        // Both marks share one spot and start hidden. They take 38 units from the right edge,
        // within the 48 that the field leaves free.
        Node Mark(Texture icon, Color color)
        {
            var mark = line.Icon(icon, Pin.At(Anchor.Right, -10f, 0f, 28f, 28f), color).Node;
            mark.Active = false;
            return mark;
        }

        var error = page.Strip("Error", 28f).Text("", size: Theme.SmallSize, color: Theme.Bad);
        // Has no action until the collector exists.
        var subscribe = page.Button("email_subscribe", null, Icons.Mail);
        var form = address.Node.Add(
            new EmailCollector
            {
                descriptionField = description,
                errorField = error,
                button = subscribe.Node.Require<menuButton>(),
                xNotValid = Mark(Icons.Cross, Theme.Bad),
                greenCheck = Mark(Icons.Check, Theme.Good),
            }
        );
        subscribe.Entry.OnClicked = form.ValidateAndPost;
        page.Back();
        page.Button("title_quit", form.QuitApplication, Icons.Exit);
    }
}
