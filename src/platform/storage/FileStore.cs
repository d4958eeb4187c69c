using System.Collections.Concurrent;

namespace Quollvane.Platform.Storage;

/// <summary>
/// The files of one folder. Changes wait in memory, where reads see them, and go to the disk on another
/// thread. A file on the disk is always whole: the old one or the new one.
/// </summary>
internal sealed class FileStore(string folder)
{
    /// <summary>What each changed file should hold; null for one that should go.</summary>
    private readonly ConcurrentDictionary<string, byte[]?> unwritten = [];

    /// <summary>Files that could be neither read nor set aside, and so must not be replaced.</summary>
    private readonly ConcurrentDictionary<string, bool> untouchable = [];
    private readonly ConcurrentQueue<string> troubles = [];
    private Task writing = Task.CompletedTask;
    private bool changed;

    public T? Read<T>(string name, Func<byte[], T> parse)
        where T : class
    {
        try
        {
            if (!unwritten.TryGetValue(name, out var bytes) && File.Exists(PathOf(name)))
                bytes = File.ReadAllBytes(PathOf(name));
            return bytes is null ? null : parse(bytes);
        }
        catch (Exception exception)
        {
            // Whatever a parser makes of damaged bytes, the answer is the same.
            SetAside(name, exception.Message);
            return null;
        }
    }

    public void Write(string name, byte[]? bytes)
    {
        unwritten[name] = bytes;
        changed = true;
    }

    /// <summary>Starts on the changes, unless earlier ones are still being written.</summary>
    public void BeginWriting(bool inBackground)
    {
        if (!changed || !writing.IsCompleted)
            return;
        changed = false;
        if (inBackground)
            writing = Task.Run(WriteAll);
        else
            WriteAll();
    }

    public void FinishWriting()
    {
        writing.Wait();
        WriteAll();
    }

    public void LogTroubles()
    {
        while (troubles.TryDequeue(out var trouble))
            Log.Warning(trouble);
    }

    private static bool IsDiskTrouble(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Escaping keeps a name that came from outside, such as an account id, inside the folder.</summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name));

    /// <summary>A change that fails stays in memory and is tried again with the next one, and at the end.</summary>
    private void WriteAll()
    {
        foreach (var change in unwritten)
        {
            if (untouchable.ContainsKey(change.Key))
                continue;
            try
            {
                Replace(PathOf(change.Key), change.Value);
                unwritten.TryRemove(change);
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                troubles.Enqueue($"{change.Key} could not be saved: {exception.Message}");
            }
        }
    }

    private void Replace(string path, byte[]? bytes)
    {
        Directory.CreateDirectory(folder);
        if (bytes is null)
        {
            File.Delete(path);
            return;
        }
        var temporary = path + ".tmp";
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            Share = FileShare.None,
        };
        // The folder holds the key to the player's account.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private void SetAside(string name, string reason)
    {
        var path = PathOf(name);
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(free => !Path.Exists(free));
        try
        {
            File.Move(path, aside);
            troubles.Enqueue($"{name} could not be read and was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            untouchable[name] = true;
            troubles.Enqueue($"{name} could not be read, and will not be saved over: {reason}");
        }
    }
}
