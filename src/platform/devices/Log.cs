namespace Quollvane.Platform.Devices;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The log of the device now running. An error means a fault of ours, and fails a test.</summary>
public static class Log
{
    public static void Info(string message) => Device.Current.Write(Severity.Info, message);

    /// <summary>Something outside the program went wrong, and the game carries on without it.</summary>
    public static void Warning(string message) => Device.Current.Write(Severity.Warning, message);

    public static void Error(string message) => Device.Current.Write(Severity.Error, message);

    /// <summary>Runs a callback and logs what it throws.</summary>
    internal static void Catching(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
