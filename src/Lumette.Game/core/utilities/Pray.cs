/*
 * Looks for the panel at each call, so logging begins as soon as one exists. Callers build their
 * message even while the log is silent, and a null is written as "Null".
 */
using Lumette.Game.Home;

namespace Lumette.Game.Core;

/// <summary>The debug log: silent unless the developer panel exists.</summary>
public static class Pray
{
    private static bool IsOn => DebugTool.instance is not null;

    public static void Log(object? message) => Write(Engine.Log.Info, message);

    public static void LogWarning(string message) => Write(Engine.Log.Warning, message);

    public static void LogError(string message) => Write(Engine.Log.Error, message);

    private static void Write(Action<string> level, object? message)
    {
        if (IsOn) level(message?.ToString() ?? "Null");
    }
}
