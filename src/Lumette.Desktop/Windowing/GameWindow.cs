using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>The portrait window. At any size it shows the whole design canvas, with bars in the room left.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Lumette";
    private const string IconKey = "art/ui/icon-heart.png";
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestDivisor = 4;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKColor Bars = new(0x2A, 0x10, 0x60);

    private readonly SDL_Window* window;
    private readonly IScreen screen;

    // Whether the screen shows something other than the game's last frame, and the size that frame was drawn at.
    private bool isStale = true;
    private SKSizeI drawnAt;

    /// <exception cref="WindowException">There is no display, or it refuses a window.</exception>
    public GameWindow(string catalogueFolder)
    {
        StartVideo();
        var size = OpeningSize();
        OpenGlScreen.RequestFormat();
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && OpenGlScreen.TryCreate(window) is { } accelerated)
        {
            screen = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            if (window == null)
                throw new WindowException($"The window could not be opened: {SDL_GetError()}");
            screen = new SoftwareScreen(window);
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / SmallestDivisor, Screen.Height / SmallestDivisor);
        SetIcon(Path.Combine(catalogueFolder, IconKey));
    }

    public string Description => $"{Pixels.Width} x {Pixels.Height}, {SDL_GetCurrentVideoDriver()}, {screen.Name}";

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    private Letterbox Letterbox => new(Pixels);

    /// <summary>What the graphics context holds for pictures and buffers, in bytes, as far as it knows.</summary>
    public long GraphicsBytes => screen.GraphicsBytes;

    /// <summary>It opens hidden, so that a game which cannot start flashes no window.</summary>
    public void Show() => SDL_ShowWindow(window);

    /// <summary>
    /// Draws what changed in the App's frame since the last, to be shown by <see cref="Present"/>, and gives the parts
    /// of the window that it drew: none if nothing changed.
    /// </summary>
    public IReadOnlyList<SKRectI> Draw(App app)
    {
        var pixels = Pixels;
        if (pixels.Width <= 0 || pixels.Height <= 0 || screen.Begin(pixels) is not { } canvas)
            return [];

        var isWhole = isStale || pixels != drawnAt || screen.HasLostPicture;
        if (isWhole)
            app.RedrawWhole();
        (isStale, drawnAt) = (false, pixels);
        BeginDesign(canvas, pixels, withBars: isWhole || !screen.KeepsPicture);
        var freed = app.GraphicsBytesFreed;
        var parts = app.DrawChanges(canvas, screen.KeepsPicture);
        EndDesign(canvas);
        screen.Freed(app.GraphicsBytesFreed - freed);
        return isWhole ? [new SKRectI(0, 0, pixels.Width, pixels.Height)] : parts;
    }

    /// <summary>Draws anything on the whole design canvas, in place of the game's frame.</summary>
    public void Draw<T>(T subject, Action<SKCanvas, T> draw)
    {
        var pixels = Pixels;
        if (pixels.Width <= 0 || pixels.Height <= 0 || screen.Begin(pixels) is not { } canvas)
            return;

        isStale = true;
        BeginDesign(canvas, pixels, withBars: true);
        draw(canvas, subject);
        EndDesign(canvas);
    }

    /// <summary>Shows what was drawn: the given parts of the window, or all of it.</summary>
    public void Present(IReadOnlyList<SKRectI>? parts = null)
    {
        var pixels = Pixels;
        if (parts is not { Count: 0 })
            screen.Present(parts ?? [new SKRectI(0, 0, pixels.Width, pixels.Height)]);
    }

    /// <summary>Whatever the window showed may be lost, as when it is uncovered: the next frame is drawn whole.</summary>
    public void Invalidate() => isStale = true;

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The screen point under a point of the window, whose units on a dense display are not pixels.</summary>
    internal Vector2 ToScreen(float x, float y) =>
        Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Takes typed text while there is a field. Its screen points place the input method.</summary>
    internal void TakeText(Rect? field)
    {
        if (field is { } area)
        {
            var density = SDL_GetWindowPixelDensity(window);
            var corner = Letterbox.ToPixel(area.At(Vector2.UnitY)) / density;
            var size = area.Size * Letterbox.Scale / density;
            var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window, &place, 0);
        }

        if (field.HasValue != SDL_TextInputActive(window))
            _ = field.HasValue ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    private static void BeginDesign(SKCanvas canvas, SKSizeI pixels, bool withBars)
    {
        var box = new Letterbox(pixels);
        if (withBars && box.Area.Size != pixels)
            canvas.Clear(Bars);
        canvas.Save();
        canvas.Translate(box.Area.Left, box.Area.Top);
        canvas.Scale(box.Scale.X, box.Scale.Y);
    }

    private static void EndDesign(SKCanvas canvas)
    {
        canvas.Restore();
        canvas.Flush();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "lumette");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to itself SDL would settle for a display that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException("There is no display to open the window on.");
    }

    private static SKSizeI OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / Screen.Size.X, room.h / Screen.Size.Y) * ShareOfDisplay);
        return new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    private void SetIcon(string path)
    {
        if (!File.Exists(path))
            return;
        var icon = SDL_LoadPNG(path);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
