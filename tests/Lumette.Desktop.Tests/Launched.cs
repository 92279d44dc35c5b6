using System.Diagnostics;

namespace Lumette.Desktop.Tests;

/// <summary>A real process on a given X display. It never outlives its test.</summary>
internal sealed class Launched : IDisposable
{
    /// <summary>Only a hang takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> errors;

    public Launched(string display, string program, params string[] arguments)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static Launched Game(string display, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "lumette.dll"), .. arguments]);

    /// <summary>Runs a tool to its end, and gives the first line that it printed.</summary>
    public static async Task<string> Run(string display, string program, string arguments)
    {
        using var tool = new Launched(display, program, arguments.Split(' '));
        var line = await tool.ReadLine();
        Assert.Equal((0, ""), await tool.Exit());
        return line;
    }

    /// <summary>Whether one of its threads has a name that starts so; Linux shortens names to 15 letters.</summary>
    public bool HasThread(string name) =>
        Directory.EnumerateDirectories($"/proc/{process.Id}/task").Any(thread =>
            File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(name, StringComparison.Ordinal));

    public async Task<string> ReadLine() => await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? "";

    public async Task<(int Code, string Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, (await errors).Trim());
    }

    /// <summary>Sends SIGTERM, and waits for the end.</summary>
    public async Task<(int Code, string Errors)> Terminate()
    {
        using var kill = new Launched("", "sh", "-c", $"kill {process.Id}");
        await kill.Exit();
        return await Exit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
