using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Lumette.Dev;

/// <summary>The desktop program, running on this display until it is disposed of, which kills it.</summary>
public sealed class RealProgram : IDisposable
{
    private readonly string logPath;
    private readonly Process process;

    public RealProgram(string dataFolder)
    {
        logPath = Path.Combine(dataFolder, "lumette.log");
        File.Delete(logPath);
        process = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "lumette.dll"), "--data", dataFolder]);
    }

    /// <summary>What this run has logged so far.</summary>
    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public bool HasEnded => process.HasExited;

    public static void Xdotool(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
    }

    /// <returns>The milliseconds from the start of the process to its first frame.</returns>
    public double WaitForFirstFrame()
    {
        while (!process.WaitForExit(50))
        {
            if (Regex.Match(Log, @"First frame after (\d+)") is { Success: true } line) return int.Parse(line.Groups[1].Value);
        }

        throw new InvalidOperationException($"The game ended before its first frame:\n{Log}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
