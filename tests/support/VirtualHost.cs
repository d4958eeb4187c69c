/*
 * Stands in for the machine under a device: calls are recorded in lists, and replies come from
 * properties a test can change at any time.
 */
using System.Net;

namespace Quollvane.Tests.Support;

/// <summary>A machine that notes what the game asks of it, and answers as the test says.</summary>
public sealed class VirtualHost : Host
{
    public List<Uri> OpenedPages { get; } = [];
    public Dictionary<string, string> Settings { get; } = [];
    public List<long> Vibrations { get; } = [];
    public List<(HttpRequestMessage Request, string Body)> Posts { get; } = [];

    public HttpStatusCode PostAnswer { get; set; } = HttpStatusCode.OK;
    public int Memory { get; set; } = 8192;
    public int Processor { get; set; } = 3000;

    public override int MemoryMegabytes => Memory;
    public override int ProcessorMegahertz => Processor;

    /// <summary>
    /// A name that the test has not set gives an empty string, not an exception.
    /// </summary>
    public override string Setting(string name) => Settings.GetValueOrDefault(name, "");

    public override void Open(Uri page) => OpenedPages.Add(page);

    public override void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    public override async Task<HttpResponseMessage> Send(HttpRequestMessage request)
    {
        // The body is read now because the sender may dispose of the request afterwards; a request
        // without content throws here.
        Posts.Add((request, await request.Content!.ReadAsStringAsync()));
        return new(PostAnswer);
    }
}
