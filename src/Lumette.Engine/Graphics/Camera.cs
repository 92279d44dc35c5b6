using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera(float size = Camera.DesignSize, bool isMain = true) : Component
{
    /// <summary>The size at which a world unit is 100 pixels on screen.</summary>
    public const float DesignSize = Screen.Height / 2 / Screen.PixelsPerUnit;

    /// <summary>The scene's camera, or a plain one at the origin when the scene has none.</summary>
    public static Camera Main => Singleton.Of<Camera>() ?? PerApp.Value(() => new Camera());

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = size;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers whose nodes it draws.</summary>
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>The hindmost sorting layer that it draws.</summary>
    public SortingLayer FirstSortingLayer { get; set; }

    /// <summary>The frontmost sorting layer that it draws.</summary>
    public SortingLayer LastSortingLayer { get; set; } = SortingLayer.Overlay;

    /// <summary>The layers whose colliders can be pressed.</summary>
    public LayerMask EventMask { get; set; } = LayerMask.All;

    /// <summary>The part of the world that the main camera's view is kept inside, whoever moves it.</summary>
    public Rect? Bounds { get; set; }

    public float UnitsPerPixel => 2 * Size / Screen.Height;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position.XY, Screen.Size * UnitsPerPixel);

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position.XY + (point - Screen.Centre) * UnitsPerPixel;

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position.XY) / UnitsPerPixel + Screen.Centre;

    /// <summary>Draws what it sees off screen.</summary>
    public Texture Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        App.Current.Canvases.FollowCamera();
        App.Current.Renderer.Draw(surface.Canvas, this, new(width, height));
        return Texture.FromSurface(surface);
    }

    /// <summary>
    /// Draws what it sees off screen, where the screen draws, for showing again soon: nothing is copied between the
    /// graphics memory and the process's. Its pixels cannot be read.
    /// </summary>
    public Texture Snapshot(int width, int height)
    {
        var (info, gpu) = (new SKImageInfo(width, height), App.Current.Renderer.Gpu);
        using var surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
        App.Current.Canvases.FollowCamera();
        App.Current.Renderer.Draw(surface.Canvas, this, new(width, height));
        return Texture.FromImage(surface.Snapshot());
    }

    protected override void OnCreated()
    {
        if (isMain) Singleton.Replace(this);
    }

    internal void KeepInBounds()
    {
        if (Bounds is not { } bounds) return;
        var slack = Vector2.Max(bounds.Size - View.Size, Vector2.Zero) / 2;
        var position = Node.Position;
        Node.Position = Vector2.Clamp(position.XY, bounds.Centre - slack, bounds.Centre + slack).WithZ(position.Z);
    }
}
