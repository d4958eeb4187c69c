/*
 * Gives callers the usual logging, assertion and drawing calls with empty bodies, so none of them
 * writes, draws, throws or halts. Two members do return something: isDebugBuild inspects the
 * assembly, and developerConsoleVisible exposes a stored flag. No method here reads either of
 * them, so changing the flag does not bring any output back.
 */
using System.Diagnostics;

namespace Quollvane.Game.Core;

/// <summary>Chatter for a developer's eyes. It is all discarded; what must be seen goes to the platform's log.</summary>
public static class Debug
{
    private static readonly PerDevice<bool> ConsoleVisible = new();

    /// <summary>
    /// True when the assembly carries a DebuggableAttribute with JIT optimisation turned off, as an
    /// unoptimised build does; a missing attribute gives false. The attribute is looked up again on
    /// each read.
    /// </summary>
    public static bool isDebugBuild =>
        Attribute.GetCustomAttribute(typeof(Debug).Assembly, typeof(DebuggableAttribute))
            is DebuggableAttribute { IsJITOptimizerDisabled: true };

    /// <summary>
    /// Returns a reference into ConsoleVisible, so a caller can assign through the property
    /// although it has no setter.
    /// </summary>
    public static ref bool developerConsoleVisible => ref ConsoleVisible.Value;

    public static void Log(object? message, SceneItem? context = null) { }

    public static void LogInfo(object? message, SceneItem? context = null) { }

    public static void LogWarning(object? message, SceneItem? context = null) { }

    public static void LogError(object? message, SceneItem? context = null) { }

    public static void LogAssertion(object? message, SceneItem? context = null) { }

    public static void LogException(Exception exception, SceneItem? context = null) { }

    /// <summary>
    /// The format is never parsed, so a mismatch with its arguments goes unnoticed. Callers still
    /// evaluate the arguments, side effects included.
    /// </summary>
    public static void LogFormat(string format, params ReadOnlySpan<object?> arguments) { }

    public static void LogFormat(SceneItem context, string format, params ReadOnlySpan<object?> arguments) { }

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> arguments) { }

    public static void LogWarningFormat(
        SceneItem context,
        string format,
        params ReadOnlySpan<object?> arguments
    ) { }

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> arguments) { }

    public static void LogErrorFormat(
        SceneItem context,
        string format,
        params ReadOnlySpan<object?> arguments
    ) { }

    public static void LogCat(params ReadOnlySpan<object?> pieces) { }

    public static void LogInfoCat(params ReadOnlySpan<object?> pieces) { }

    public static void LogWarningCat(params ReadOnlySpan<object?> pieces) { }

    public static void LogErrorCat(params ReadOnlySpan<object?> pieces) { }

    /// <summary>
    /// A false condition has no effect and execution carries on, so code after the call cannot rely
    /// on the condition.
    /// </summary>
    public static void Assert(
        bool condition,
        string? format = null,
        params ReadOnlySpan<object?> arguments
    ) { }

    public static void AssertFormat(bool condition, string format, params ReadOnlySpan<object?> arguments) { }

    public static void DrawLine(
        Vector3 start,
        Vector3 end,
        Color? color = null,
        float duration = 0f,
        bool depthTest = true
    ) { }

    public static void DrawRay(
        Vector3 start,
        Vector3 direction,
        Color? color = null,
        float duration = 0f,
        bool depthTest = true
    ) { }

    public static void Break() { }

    public static void DebugBreak() { }

    public static void ClearDeveloperConsole() { }
}
