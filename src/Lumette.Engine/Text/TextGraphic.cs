using Lumette.Engine.Text.Shaping;
using SkiaSharp;

namespace Lumette.Engine.Text;

/// <summary>
/// Text laid out in its node's rectangle, in the node's own units: outside a canvas, scale the node by 0.01. Its
/// colour is that of the letters, and its alpha fades the outline too.
/// </summary>
public abstract class TextGraphic : Graphic
{
    private protected TextGraphic(TextStyle style) => (Block, Color) = (new TextBlock(style), style.Color);

    public TextStyle Style
    {
        get => Block.Style;
        set
        {
            if (value.Color != Style.Color)
                Color = value.Color;
            Block.Style = value;
        }
    }

    private protected TextBlock Block { get; private set; }

    private protected TextLayout Layout => Block.LayoutIn(Node.Size);

    /// <summary>Where the layout begins in the space that is drawn in.</summary>
    private protected SKPoint Corner
    {
        get
        {
            var (size, pivot) = (Node.Size, Node.Pivot);

            // With no box to align in, text aligned left starts at its node. A row places its items by their pivots.
            if (pivot == Anchor.Centre && Node.Parent?.Get<ChildLayout>() is null)
            {
                pivot.X = size.X > 0 ? pivot.X : (int)Style.Align / 2f;
                pivot.Y = size.Y > 0 ? pivot.Y : 1 - (int)Style.VerticalAlign / 2f;
            }

            return new SKPoint(-pivot.X * Layout.Box.X, (pivot.Y - 1) * Layout.Box.Y);
        }
    }

    protected internal override Look Look =>
        new(Block.Text, Block.Version, Color, new(Node.Size, Corner.X, Corner.Y), Style);

    protected internal override SKRect? Extent => Block.Extent(Node.Size, Corner);

    protected internal override void Draw(Painter painter) => Block.Draw(painter, Node.Size, Corner, Color);

    protected override void OnHidden() => Block.ReleasePicture();

    internal override Component CopyAlone()
    {
        var copy = (TextGraphic)base.CopyAlone();
        copy.Block = Block.Copy();
        return copy;
    }
}
