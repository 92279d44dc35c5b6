/*
 * Builds the make-up tools and, on request, the dashed guide for one type of make-up. Tools hands
 * Drawing to the controller as a factory, so each painted item gets its own sprite, mask and
 * collider while the pen is shared. GuideLine reads an outline from the catalogue by type id and
 * lays two dashed lines over it.
 */
namespace Lumette.Game.DressUp;

/// <summary>The pen, the drawings that it paints and their guide lines.</summary>
public static class MakeupLayout
{
    private const int OverTheFace = 500;

    public static DrawController Tools()
    {
        var tools = new DrawController { drawItem_Pref = Drawing, pen = new MakupPen() };

        // The pen rests far off the stage.
        return tools.At(0, -100).Holding(
            tools.pen.With(new BoxCollider(new Vector2(0.02f))).Holding(tools.pen.glitter = Glitter()));
    }

    [Layout(DrawController.GuideFolder)]
    public static Node? GuideLine(string typeId)
    {
        // A type without an outline file has no guide, and the caller gets null.
        if (Catalogue.Current.ReadText($"{DrawController.GuideFolder}{typeId}.json") is not { } text) return null;
        var outline = new Route(Json.Read<Outline>(text).points.Select(point => new Vector2(point[0], point[1])));
        // Both lines share route, dash and gap, so the dashes coincide. The white one lies on top,
        // at order 501 over 500, and leaves a rose rim of (0.0125 - 0.006) / 2 = 0.00325 on either
        // side.
        var (edge, line) = (Dashes(outline, Theme.Rose.Shade, 0.0125f, 0), Dashes(outline, Color.White, 0.006f, 1));
        return new LineMaskDrawMakeup(edge, line).Named("GuideLine").Holding(edge, line).Node;
    }

    private static MaskControl Drawing()
    {
        var drawing = new MaskControl { drawable = new Drawable() };
        return drawing.Named("DrawItem").Tagged("makeup").With(drawing.sortingGroup = new SortingGroup()).Holding(
            drawing.spriteRenderer = new SpriteRenderer(),
            drawing.drawable.With(drawing.mask = new SpriteMask(), drawing.drawable.boxCollider2D = new BoxCollider()));
    }

    private static DashedLine Dashes(Route outline, Color colour, float width, int order) =>
        new(outline) { Color = colour, Width = width, Dash = 0.02f, Gap = 0.024f, Order = OverTheFace + order };

    private static Particles Glitter() => new Particles(new(Art.Ui.Sparkle)
    {
        Colors = [Color.White, Theme.Gold.Light], Rate = 14, Life = (0.3f, 0.55f), Size = (16, 30), Speed = (50, 130),
    }) { SortingLayer = SortingLayer.Drag, Order = 10 }.Scaled(0.13f);

    private sealed class Outline
    {
        public float[][] points = [];
    }
}
