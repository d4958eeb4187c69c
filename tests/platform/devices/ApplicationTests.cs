/*
 * Checks, through a headless host, that only web addresses are opened and that a failed post never
 * repeats a header's value in its error.
 */
using System.Net;

namespace Quollvane.Tests.Platform.Devices;

public sealed class ApplicationTests
{
    [Fact]
    public void Only_web_pages_are_opened()
    {
        using var device = new HeadlessDevice();

        foreach (var url in new[] { "file:///bin/sh", "/bin/sh", "", "https://example.org/survey" })
            Application.OpenUrl(url);

        Assert.Equal([new("https://example.org/survey")], device.Host.OpenedPages);
    }

    /// <summary>
    /// A refusal by the server, a line break in a header and an address that is no URL must each
    /// count as failure, the last two even though the host would answer OK.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", "secret", HttpStatusCode.OK, false)]
    [InlineData("https://example.org", "secret", HttpStatusCode.Forbidden, true)]
    [InlineData("https://example.org", "secret\r\nExtra: header", HttpStatusCode.OK, true)]
    [InlineData("nowhere", "secret", HttpStatusCode.OK, true)]
    public void A_post_tells_of_failure_without_quoting_its_headers(
        string url,
        string key,
        HttpStatusCode answer,
        bool fails
    )
    {
        using var device = new HeadlessDevice();
        device.Host.PostAnswer = answer;

        var post = Application.Post(url, [1], ("X-Key", key), ("Content-Type", "application/json"));

        // Read with no frame run in between, so the post must already be done.
        Assert.Equal((true, fails), (post.IsDone, post.Error is not null));
        Assert.DoesNotContain("secret", post.Error ?? "");
    }
}
