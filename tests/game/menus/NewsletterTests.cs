/*
 * Checks the newsletter form and the outside links of the credits page by playing a TestGame
 * against a VirtualHost, which supplies settings and records posts, opened pages and the request
 * to quit. SetUp builds a host with the settings that the links need, and the tests that use the
 * links pass it in through the game's options; the test for hidden links leaves it out. The
 * address check is tested apart from the game, by calling EmailCollector directly.
 */
using System.Net;

namespace Quollvane.Tests.Game.Menus;

public sealed class NewsletterTests
{
    /// <summary>
    /// Each refused case breaks one rule: a capital letter, a digit in the last part of the domain,
    /// two dots in a row, a final line feed, a domain without a dot. The line feed matters because
    /// $ in a .NET pattern also matches just before a final one.
    /// </summary>
    [Theory]
    [InlineData("dot.ted+tag@post.example.org", true)]
    [InlineData("\"two words\"@example.org.", true)]
    [InlineData("josé@bücher.example", true)]
    [InlineData("Joe@example.org", false)]
    [InlineData("joe@example.or9", false)]
    [InlineData("joe..b@example.org", false)]
    [InlineData("joe@example.org\n", false)]
    [InlineData("joe@example", false)]
    public void Addresses_are_checked(string address, bool valid) =>
        Assert.Equal(valid, EmailCollector.IsValidEmail(address));

    [Fact]
    public void The_links_are_hidden_until_they_are_set_up()
    {
        using var game = new TestGame();
        game.Choose("Credits", Means.Keyboard);
        Assert.False(
            game.Shows("Newsletter") || game.Shows("Take the survey") || game.Shows("Quit and visit the site")
        );
    }

    [Fact]
    public void An_address_is_posted_until_the_list_takes_it_and_then_stays_locked()
    {
        var host = SetUp();
        using var game = new TestGame(configure: options => options with { Host = host });
        game.Choose("Credits", Means.Keyboard);
        game.Choose("Take the survey", Means.Keyboard);
        Assert.Equal([new("https://example.org/survey")], host.OpenedPages);
        OpenForm(game);

        // The field is still empty, so this try must be refused without a post; the count of 2 at
        // the end relies on that.
        game.Choose("Subscribe", Means.Keyboard);
        Assert.True(game.Shows("Invalid Email"));
        game.Choose("Your e-mail address", Means.Keyboard);
        game.Keyboard.Type("\"a b\"@example.org");
        game.Keyboard.Tap(Key.Enter);
        host.PostAnswer = HttpStatusCode.BadRequest;
        game.Choose("Subscribe", Means.Keyboard);
        Assert.True(game.Shows("Error"));
        host.PostAnswer = HttpStatusCode.OK;
        game.Choose("Subscribe", Means.Keyboard);
        Assert.True(game.Shows("You're subscribed! Thanks!"));

        // The expected address is put together from SetUp's values: north, the end of LIST_KEY,
        // goes in front of LIST_HOST, and LIST_ID gives the 77. The quotes typed into the address
        // must be escaped in the body, or it would not be valid JSON.
        var (request, body) = host.Posts[^1];
        Assert.Equal("https://north.lists.example.org/3.0/lists/77/members", $"{request.RequestUri}");
        Assert.Equal("apikey secret-north", $"{request.Headers.Authorization}");
        Assert.Equal("""{"email_address":"\"a b\"@example.org", "status":"subscribed"}""", body);

        game.GoBack(Means.Keyboard);
        game.AwaitScene(SceneNames.Menu);
        game.Choose("Credits", Means.Keyboard);
        OpenForm(game);
        // The form has been left and loaded anew, yet it still holds the accepted address. The two
        // posts counted below are the refused and the accepted one, so this third try must send
        // nothing.
        game.Choose("Subscribe", Means.Keyboard);
        Assert.True(game.Shows("\"a b\"@example.org"));
        Assert.Equal(2, host.Posts.Count);
    }

    [Theory]
    [MemberData(nameof(TitleMenuTests.EveryMeans), MemberType = typeof(TitleMenuTests))]
    public void The_form_is_reached_edited_and_left_and_the_last_link_quits(Means means)
    {
        var host = SetUp();
        using var game = new TestGame(configure: options => options with { Host = host });
        var pad = game.PlugPad();
        game.Choose("Credits", means, pad);
        game.Choose("Newsletter", means, pad);
        game.AwaitScene(SceneNames.EmailCollector);

        game.Choose("Subscribe", means, pad);
        Assert.True(game.Shows("Invalid Email"));
        game.Choose("Your e-mail address", means, pad);
        Assert.True(game.Device.Ui.IsTyping);
        // With pad or keyboard the field is confirmed before going back; mouse and finger go
        // straight on to GoBack.
        if (means is Means.Pad or Means.Keyboard)
            game.Press(means, pad, PadButton.South, Key.Enter, default);
        game.GoBack(means, pad);
        game.AwaitScene(SceneNames.Menu);

        game.Choose("Credits", means, pad);
        game.Choose("Quit and visit the site", means, pad);
        Assert.Equal([new("https://example.org/")], host.OpenedPages);
        Assert.True(host.QuitRequested);
    }

    internal static VirtualHost SetUp() =>
        new()
        {
            Settings =
            {
                ["LIST_HOST"] = "lists.example.org",
                ["LIST_KEY"] = "secret-north",
                ["LIST_ID"] = "77",
                ["SURVEY_URL"] = "https://example.org/survey",
                ["FAREWELL_URL"] = "https://example.org/",
            },
        };

    private static void OpenForm(TestGame game)
    {
        game.Choose("Newsletter", Means.Keyboard);
        game.AwaitScene(SceneNames.EmailCollector);
    }
}
