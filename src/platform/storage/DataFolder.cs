namespace Quollvane.Platform.Storage;

/// <summary>The files that the device now running keeps. Changes reach the disk after the frame, each file whole.</summary>
public static class DataFolder
{
    private static FileStore Files => Device.Current.Storage.Files;

    /// <summary>
    /// What a file holds, or null when there is none. If it cannot be read, or the parser throws, the file is
    /// kept under another name, a warning is logged and the answer is null.
    /// </summary>
    public static T? Read<T>(string name, Func<byte[], T> parse)
        where T : class => Files.Read(name, parse);

    /// <summary>Creates or replaces a file. The array must not change afterwards.</summary>
    public static void Write(string name, byte[] bytes) => Files.Write(name, bytes);

    public static void Delete(string name) => Files.Write(name, null);
}
