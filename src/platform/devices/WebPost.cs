/*
 * Sends one HTTP POST in the background and lets its owner poll for the outcome. The constructor
 * starts a task whose result is null on success or a sentence describing the failure. Error reads
 * that result only once IsDone is true, so polling doesn't block.
 */
namespace Quollvane.Platform.Devices;

/// <summary>An HTTP POST on its way.</summary>
public sealed class WebPost
{
    private readonly Task<string?> sending;

    internal WebPost(Host host, Uri? address, byte[] body, (string Name, string Value)[] headers, bool wait)
    {
        // A missing address gives a finished task, so IsDone is true at once and the host isn't
        // called. Task.Run keeps even the synchronous start of Send off the caller's thread.
        sending = address is null
            ? Task.FromResult<string?>("The address is not valid.")
            : Task.Run(() => Send(host, address, body, headers));
        if (wait)
            sending.Wait();
    }

    public bool IsDone => sending.IsCompleted;

    /// <summary>Why the request failed, in words that never quote it; null until then, and after a success.</summary>
    public string? Error => IsDone ? sending.Result : null;

    private static async Task<string?> Send(
        Host host,
        Uri address,
        byte[] body,
        (string Name, string Value)[] headers
    )
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, address);
            request.Content = new ByteArrayContent(body);
            // HttpRequestMessage keeps body headers such as Content-Type on its content and
            // refuses them among the request's own headers.
            foreach (var (name, value) in headers)
                if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                    request.Content.Headers.Add(name, value);
                else
                    request.Headers.Add(name, value);
            using var response = await host.Send(request);
            return response.IsSuccessStatusCode ? null : $"The server answered {(int)response.StatusCode}.";
        }
        catch (FormatException)
        {
            return "A header is not valid.";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return "The server could not be reached.";
        }
    }
}
