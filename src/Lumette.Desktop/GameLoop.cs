using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumette.Desktop.Sound;
using Lumette.Desktop.Windowing;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Lumette.Desktop;

/// <summary>Runs an App in a window: takes events, steps, draws and feeds the sound, sixty times a second.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly GameWindow window;
    private readonly App app;
    private readonly WindowInput input;
    private readonly SoundOutput sound;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    public GameLoop(GameWindow window, App app)
    {
        this.window = window;
        this.app = app;
        input = new WindowInput(window, app.Input);
        sound = new SoundOutput(app.Mixer);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];
        window.Show();
    }

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        // Opening a sound device can take a while, so there is a picture first.
        RunFrame(FrameLength);
        Log.Info($"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms.");
        if (!sound.Connect())
            Log.Info("There is no sound device.");

        lastFrame = clock.Elapsed;
        while (app.ExitCode is null)
        {
            if (app.IsPaused)
                SleepUntilEvent();
            else
                RunFrame(WaitForNextFrame());
        }
    }

    /// <summary>Runs one frame at once, in which the given game time passes.</summary>
    public FrameTimes RunFrame(TimeSpan elapsed)
    {
        var start = clock.Elapsed;
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        if (app.IsPaused)
            return default;

        app.Step((float)elapsed.TotalSeconds);
        input.FollowTextField();
        var stepped = clock.Elapsed;
        var parts = window.Draw(app);
        var drawn = clock.Elapsed;
        window.Present(parts);
        NativeHeap.AfterFrame();
        return new FrameTimes(stepped - start, drawn - stepped, clock.Elapsed - drawn);
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
        sound.Dispose();
    }

    // Runs on another thread. An event reaches the loop even while it sleeps.
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    // On a display of 60 Hz the wait for it has used up the frame already, and this adds nothing.
    private TimeSpan WaitForNextFrame()
    {
        var early = nextFrame - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = clock.Elapsed;
        var elapsed = now - lastFrame;
        lastFrame = now;
        nextFrame = (now - nextFrame < FrameLength ? nextFrame : now) + FrameLength;
        return elapsed;
    }

    private void SleepUntilEvent()
    {
        SDL_Event e;
        if (SDL_WaitEvent(&e))
            Handle(e);
        lastFrame = clock.Elapsed;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                sound.SetPaused(app.IsPaused);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED:
                sound.Connect();
                break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED when !e.adevice.recording:
                sound.Reconnect();
                break;
            default:
                input.Handle(e);
                break;
        }
    }
}
