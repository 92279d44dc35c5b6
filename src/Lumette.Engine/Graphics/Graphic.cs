namespace Lumette.Engine.Graphics;

/// <summary>A component that draws. Under a canvas it is drawn in tree order; elsewhere it is sorted.</summary>
public abstract class Graphic : Component, ISorted
{
    public Color Color { get; set; } = Color.White;
    public SortingLayer SortingLayer { get; set; }
    public int Order { get; set; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether, under a canvas, it takes the pointer.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>The room that it takes in a row or column.</summary>
    public virtual Vector2 LayoutSize => Node.Size;

    /// <summary>Draws in the node's space, with y downwards and the pivot at (0, 0).</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>What its picture rests on; see <see cref="Graphics.Look"/>. Unless it says, it may change at any frame.</summary>
    protected internal virtual Look Look => Look.Changing;

    /// <summary>Where it may draw, in its node's space as the canvas takes it (y downwards); null for anywhere.</summary>
    protected internal virtual SkiaSharp.SKRect? Extent => null;

    /// <summary>How many places apart it draws in, each within <see cref="ExtentOf"/>.</summary>
    internal virtual int Pieces => 1;

    internal virtual SkiaSharp.SKRect? ExtentOf(int piece) => Extent;

    /// <summary>The one picture that it draws, if it draws one.</summary>
    internal virtual Texture? Picture => null;

    /// <summary>Whether it paints every pixel of its node's rectangle solidly, so that nothing behind can show.</summary>
    internal virtual bool IsSolid => false;

    /// <summary>
    /// Where it paints every pixel solidly when drawn unfaded with this placement, which neither turns nor skews, in
    /// the device's pixels but for the soft edge that smoothing gives it, so that what is drawn before it there need not
    /// be; null if nowhere is known to be.
    /// </summary>
    internal virtual SkiaSharp.SKRect? SolidArea(SkiaSharp.SKMatrix placement) => null;

    protected internal virtual bool IsHitAt(Vector2 worldPoint) => Node.Covers(worldPoint);
}
