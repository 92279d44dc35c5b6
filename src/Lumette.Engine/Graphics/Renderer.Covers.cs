using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// Finds what hides what is drawn before it: a sheet that hides the whole view, so that nothing behind it is drawn,
/// and a thing that paints much of a part solidly, such as a popup's panel, so that what is behind it is drawn only
/// around it.
/// </summary>
internal sealed partial class Renderer
{
    // In the device's pixels: smoothing blends the edge of a solid thing with what is behind it this far in.
    private const float SolidBlend = 2;

    // Drawing what comes before a cover around it, in bands, costs a pass through the frame each: it must save more.
    private const int FewestCoveredPixels = 64 * 64;
    private const float LeastCoveredShare = 0.25f;

    // Of the frame's marks, those that paint a rectangle solidly, alone and unfaded, with that rectangle.
    private readonly List<(int Mark, SKRectI Area)> solids = [];
    private readonly List<SKRectI> bands = new(4);

    // While set, the frame's survey notes what paints solidly; masks cut what is under them, so those are passed by.
    private bool findsSolids;
    private int maskDepth;

    // While a part is drawn around a cover: the cover's mark, and whether what is drawn is it and what comes after it
    // (over the whole part) or what comes before (around it).
    private int coverMark = -1;
    private bool isAboveCover;

    private bool IsOverCover => coverMark >= 0 && isAboveCover;

    /// <summary>So far, the pixels of the parts drawn in which what came before a cover was not drawn.</summary>
    internal long PixelsCovered { get; private set; }

    private void NoteSolid(Graphic graphic, SKMatrix placement)
    {
        if (placement.SkewX != 0 || placement.SkewY != 0 || placement.Persp0 != 0 || placement.Persp1 != 0
            || graphic.SolidArea(placement) is not { } area) return;
        var inside = new SKRectI(
            (int)MathF.Ceiling(area.Left + SolidBlend), (int)MathF.Ceiling(area.Top + SolidBlend),
            (int)MathF.Floor(area.Right - SolidBlend), (int)MathF.Floor(area.Bottom - SolidBlend));
        if (inside.Width > 0 && inside.Height > 0 && (long)inside.Width * inside.Height >= FewestCoveredPixels)
            solids.Add((survey!.Count - 1, inside));
    }

    /// <summary>The thing that hides most of a part, if it hides enough, with what it hides of it.</summary>
    /// <param name="marks">How many marks the frame has.</param>
    private (int Mark, SKRectI Area)? CoverOver(SKRectI part, int marks)
    {
        (int Mark, SKRectI Area)? best = null;
        var most = Math.Max(FewestCoveredPixels, (long)(LeastCoveredShare * part.Width * part.Height)) - 1;
        foreach (var (at, area) in solids)
        {
            var covered = SKRectI.Intersect(area, part);
            if ((long)covered.Width * covered.Height is var pixels && pixels > most && !BackdropShowsFrom(at, marks))
                (best, most) = ((at, covered), pixels);
        }

        if (best is { Area: var hidden }) PixelsCovered += (long)hidden.Width * hidden.Height;
        return best;
    }

    // The backdrop is laid first: it cannot show what comes after a cover.
    private bool BackdropShowsFrom(int first, int marks)
    {
        if (backdrop.Marks == 0) return false;
        for (var i = first; i < marks; i++)
        {
            if (backdrop.Shows(i)) return true;
        }

        return false;
    }

    /// <summary>The part without what is covered: the rows above and below it, and the columns beside it.</summary>
    private List<SKRectI> Around(SKRectI part, SKRectI covered)
    {
        bands.Clear();
        Add(new(part.Left, part.Top, part.Right, covered.Top));
        Add(new(part.Left, covered.Bottom, part.Right, part.Bottom));
        Add(new(part.Left, covered.Top, covered.Left, covered.Bottom));
        Add(new(covered.Right, covered.Top, part.Right, covered.Bottom));
        return bands;

        void Add(SKRectI band)
        {
            if (band.Width > 0 && band.Height > 0) bands.Add(band);
        }
    }

    private int FrontmostCover(int first)
    {
        var view = camera.View;
        for (var i = entries.Count - 1; i >= first; i--)
        {
            if (entries[i] is { Item: Canvas sheet, Alpha: var alpha } && alpha * sheet.Node.Alpha >= 1
                && Hides(sheet.Node, view)) return i;
        }

        return -1;
    }

    /// <summary>Whether a sheet starts with a solid picture over all of the view.</summary>
    private bool Hides(Node sheet, Rect view)
    {
        if (HasSolidOver(sheet, view)) return true;

        // A mask on the sheet may round the corners of what it holds.
        if (sheet.Get<Mask>() is { IsShown: true }) return false;
        foreach (var child in sheet.ChildList)
        {
            if (child.IsShown && child.Alpha >= 1 && Canvas.DrawsWithParent(child)
                && child.Get<SortingGroup>() is not { IsShown: true } && HasSolidOver(child, view)) return true;
        }

        return false;
    }

    private bool HasSolidOver(Node node, Rect view)
    {
        var world = node.WorldMatrix;
        if (world.M12 != 0 || world.M21 != 0 || !camera.VisibleLayers.Includes(node.Layer)) return false;
        var area = node.WorldRect;
        if (area.Min.X > view.Min.X + Slack || area.Min.Y > view.Min.Y + Slack
            || area.Max.X < view.Max.X - Slack || area.Max.Y < view.Max.Y - Slack) return false;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsShown: true, IsSolid: true }) return true;
        }

        return false;
    }
}
