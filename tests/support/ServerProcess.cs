using System.Diagnostics;
using System.Text.RegularExpressions;
using Quollvane.Server;

namespace Quollvane.Tests.Support;

/// <summary>The stand-alone server as a process of its own, on free ports of loopback. Disposing of it kills it.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private readonly Process process;
    private readonly TaskCompletionSource<int> port = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<string> log = [];

    public ServerProcess(string dataFolder)
    {
        string[] arguments =
        [
            typeof(ServerHost).Assembly.Location,
            "--loopback",
            "--port",
            "0",
            "--data",
            dataFolder,
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        Address = new($"http://127.0.0.1:{port.Task.Result}/");
    }

    public Uri Address { get; }

    public string[] Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    [GeneratedRegex(@"TCP port (\d+)")]
    private static partial Regex PortLine();

    private void Note(string? line)
    {
        if (line is null)
        {
            port.TrySetException(new InvalidOperationException("The server ended before it served."));
            return;
        }
        lock (log)
            log.Add(line);
        if (PortLine().Match(line) is { Success: true } match)
            port.TrySetResult(int.Parse(match.Groups[1].Value));
    }
}
