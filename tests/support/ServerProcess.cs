using System.Diagnostics;
using System.Text.RegularExpressions;
using Quollvane.Server;

namespace Quollvane.Tests.Support;

/// <summary>The stand-alone server as a process of its own, on free ports of loopback. Disposing of it kills it.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly TaskCompletionSource<int> port = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<string> log = [];

    /// <param name="fresh">Begins a new database where there is none.</param>
    /// <param name="options">More of the server's command line, such as its limits.</param>
    public ServerProcess(string dataFolder, bool fresh, params string[] options)
    {
        process = Start(dataFolder, [.. options, .. fresh ? ["--fresh"] : Array.Empty<string>()]);
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!port.Task.Wait(Patience))
            throw new TimeoutException("The server did not start.");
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

    /// <summary>The most memory that the process has held, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Runs a server that is expected to refuse to start. Answers its exit code and what it said of why.</summary>
    public static (int Code, string Said) Refusing(string dataFolder)
    {
        using var process = Start(dataFolder, []);
        var said = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException("The server went on running.");
        }
        return (process.ExitCode, said.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static Process Start(string dataFolder, string[] options)
    {
        string[] arguments =
        [
            typeof(ServerHost).Assembly.Location,
            "--loopback",
            "--port",
            "0",
            "--data",
            dataFolder,
            .. options,
        ];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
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
