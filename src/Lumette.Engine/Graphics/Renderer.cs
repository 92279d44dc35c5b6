using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Sorts the stage and draws it through a camera.</summary>
internal sealed partial class Renderer : IDisposable
{
    // In world units: a hundredth of a pixel at the design size, for rounding.
    private const float Slack = 1e-4f;

    private readonly Painter painter = new();

    // Both are stacks: a sorting group pushes its own, draws them and pops them.
    private readonly List<Entry> entries = [];
    private readonly List<SpriteMask> masks = [];
    private readonly FadedPictures faded;
    private Camera camera = null!;

    private readonly Backdrop backdrop = new();
    private readonly PanPicture pan = new();
    private readonly FrontPicture front = new();
    private readonly SKPaint copying = new();

    // While set, what would be drawn is written down here instead.
    private List<Mark>? survey;
    private SKRect picture;

    // Set when what is drawn is not the view but a picture of another size, in the canvas's device pixels.
    private SKRect? wideArea;

    // Where the lights came in the frame's marks, if they were drawn.
    private int lightsMark;

    // Where the pan picture lies in the device's pixels, in the frame drawn over it; and where it was drawn.
    private SKRect panSight;
    private GRContext? panGpu;

    // Beyond this, in the device's pixels, what would be drawn is written down as drawing nothing.
    private SKRect reachOfSurvey;

    // While the camera pans, the view and as much again on every side, seen from the pan picture's origin: what lies
    // there is decoded ahead, as the pan may bring it into sight within a few frames.
    private SKRect nearSight;

    // While set, the sheets of interface are placed from themselves, as while the camera pans.
    private bool placesSheetsApart;

    // While above zero, what is written down is drawn in one layer with what came before, as under a shaped mask.
    private int together;

    // While a part after the first is drawn: what the frame draws, so that what falls outside the part is passed by.
    private List<Mark>? partMarks;
    private SKRect partArea;

    // Counts what is drawn as the survey counts its marks, so that those the pass leaves out are passed by.
    private int mark;
    private Pass pass;

    // While drawing over the backdrop, whether the pictures it shows are still to be taken (once a frame).
    private bool keepsShownPictures;

    // Whether the first part is to take every picture in sight, not only those it draws, and how many frames drawn in
    // parts have passed since one did. Taking them all walks the whole view, which costs that part far more than
    // what it draws; the pool keeps a picture for a second after it was last taken, so a few times a second will do.
    private const int FramesBetweenTakingAll = 15;
    private bool takesAllInSight;
    private int framesSinceTakingAll = FramesBetweenTakingAll - 1;
    private Vector4 lastView;

    public Renderer() => faded = new(painter);

    internal Painter Painter => painter;

    /// <summary>Where the last frame was drawn, if that was in graphics memory.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Draws the whole view into the rectangle from (0, 0) to the size.</summary>
    public void Draw(SKCanvas canvas, Camera through, Vector2 size)
    {
        var depth = canvas.Save();
        Prepare(canvas, through, size);
        DrawAll(size);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Draws again only the parts of a canvas that still holds the last frame in which the view's picture differs,
    /// and gives them, in the device's pixels: none if nothing changed.
    /// </summary>
    public List<SKRectI> DrawChanges(SKCanvas canvas, Camera through, Vector2 size, Damage damage, bool inParts)
    {
        var depth = canvas.Save();
        Prepare(canvas, through, size);

        // When the camera moves everything changes, and there is nothing to find out: it is drawn whole, over the
        // picture of the world's still things if there is one.
        var view = View;
        (Vector2 Place, SKPointI Shift)? panned = null;

        // Its picture lives in the graphics memory it was drawn in.
        if (Gpu != panGpu)
        {
            pan.Forget();
            front.Forget();
        }

        panGpu = Gpu;
        solids.Clear();
        if (view != lastView)
        {
            damage.Forget();
            placesSheetsApart = true;
            if (view.Z == lastView.Z) panned = Pan(canvas, size);
            else pan.Forget();
            placesSheetsApart = false;
        }
        else
        {
            // Only what is in sight is written down as it is: writing down the whole room at rest costs more than it
            // saves when a pan starts.
            var (device, zoom) = (canvas.TotalMatrix, ZoomOf(size, canvas.TotalMatrix));
            (survey, findsSolids) = (damage.Marks, true);
            DrawAll(size);
            (survey, findsSolids) = (null, false);
            pan.Rest(camera, device, zoom, damage.Marks, Math.Max(lightsMark, 0));
        }

        lastView = view;
        var parts = damage.Compare(picture, inParts);
        var area = SKRectI.Round(picture);
        if (backdrop.Follow(damage.Last, area))
        {
            MakeBackdrop(canvas, size, area, damage.Last);
            Prepare(canvas, through, size);
        }

        damage.FollowRedrawn(backdrop);

        var (truly, shift) = (camera.Node.Position.XY, panned?.Shift ?? default);
        panSight = SKRect.Create(pan.Area.Left + shift.X, pan.Area.Top + shift.Y, pan.Area.Width, pan.Area.Height);
        if (panned is { Place: var place })
        {
            MoveCamera(place);
            Prepare(canvas, through, size);
        }

        var outer = canvas.TotalMatrix;
        var over = panned is not null ? Pass.OverPan : backdrop.Marks > 0 ? Pass.OverBackdrop : Pass.Whole;
        (pass, keepsShownPictures, PannedFrom, placesSheetsApart) = (over, true, panned?.Place, panned is not null);
        takesAllInSight = panned is not null || (parts.Count > 0 && ++framesSinceTakingAll >= FramesBetweenTakingAll);
        if (takesAllInSight) framesSinceTakingAll = 0;
        foreach (var part in parts)
        {
            // What is drawn before a thing that paints much of the part solidly is drawn only around it, and the rest
            // of the frame over the whole part. Around it only what reaches each band is drawn: the pass over the
            // whole part takes the pictures.
            if (panned is null && CoverOver(part, damage.Last.Count) is { } cover)
            {
                (coverMark, isAboveCover) = (cover.Mark, false);
                foreach (var band in Around(part, cover.Area)) DrawPart(canvas, outer, band, damage.Last, size, shift);
                isAboveCover = true;
                DrawPart(canvas, outer, part, FirstTakesAll(damage), size, shift);
                coverMark = -1;
            }
            else DrawPart(canvas, outer, part, panned is null ? FirstTakesAll(damage) : null, size, shift);

            (keepsShownPictures, takesAllInSight) = (false, false);
        }

        partMarks = null;

        if (panned is not null) MoveCamera(truly);
        (pass, placesSheetsApart) = (Pass.Whole, false);

        // A screen about to show has its pictures held even when nothing changed in sight.
        if (parts.Count == 0) faded.HoldSoon(camera);
        canvas.RestoreToCount(depth);
        return parts;
    }

    private Vector4 View => new(camera.Node.Position.X, camera.Node.Position.Y, camera.Size, 0);

    /// <param name="marks">What the frame draws, so that what does not reach the area is passed by; null for all.</param>
    private void DrawPart(SKCanvas canvas, SKMatrix outer, SKRectI area, List<Mark>? marks, Vector2 size, SKPointI shift)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.SetMatrix(outer);
        (partMarks, partArea) = (marks, area);
        DrawAll(size, shift);
        canvas.Restore();
    }

    // Now and then the first part takes every picture in sight, so that the pool keeps them; otherwise each part draws
    // only what reaches it.
    private List<Mark>? FirstTakesAll(Damage damage) => takesAllInSight ? null : damage.Last;

    // In the passes that draw in the view: not while surveying or making the backdrop, and over it in the first part.
    private bool HoldsPictures => survey is null && pass is not (Pass.OfBackdrop or Pass.OfPan or Pass.OfFront)
        && (pass is not (Pass.OverBackdrop or Pass.OverPan) || keepsShownPictures);

    /// <summary>How many of the frame's marks the backdrop shows, so that parts draw only the others.</summary>
    internal int BackdropMarks => backdrop.Marks;

    /// <summary>How many of the frame's marks the picture of what stays still in front of a pan shows.</summary>
    internal int FrontMarks => front.Count;

    /// <summary>How many rows of the view that picture covers solidly, so that nothing is drawn under them.</summary>
    internal int FrontSolidRows => front.Count > 0 ? front.Area.Height - front.Between.Height : 0;

    /// <summary>Where the camera was put to draw the last frame over the picture kept for panning, if it was.</summary>
    internal Vector2? PannedFrom { get; private set; }

    /// <summary>
    /// Forgets the backdrop, as when the canvas is another. The pan picture stays: it holds no part of the window, and
    /// a window that lost its picture after each frame drawn whole would lose it at every frame of a pan.
    /// </summary>
    public void Forget() => backdrop.Forget();

    /// <summary>Moves a screen's pictures into graphics memory ahead of its first frame, as they are decoded.</summary>
    public void ShowsSoon(Node tree, bool growing) => faded.ShowsSoon(tree, growing);

    /// <summary>Whether a screen about to show would find its pictures ready, once they have been held a frame.</summary>
    public bool IsReadyToShow(Node tree) => faded.IsReady(tree);

    /// <summary>Counts what comes next, and whether it is to be passed by: always, while surveying.</summary>
    private bool PassesBy(int marks = 1)
    {
        var first = mark;
        mark += marks;
        return survey is not null || MissesPart(first, marks)
            || (coverMark >= 0 && first < coverMark == isAboveCover) || pass switch
        {
            Pass.OverBackdrop => backdrop.Shows(first),
            Pass.OfBackdrop => !backdrop.Takes(first),
            Pass.OverPan => pan.Shows(first) || front.Shows(first),
            Pass.OfPan => !pan.Takes(first),
            Pass.OfFront => !front.Takes(first),
            _ => false,
        };
    }

    /// <summary>Whether all that these marks draw falls outside the part being drawn again, if only what reaches it is.</summary>
    private bool MissesPart(int first, int marks)
    {
        if (partMarks is null || first + marks > partMarks.Count) return false;
        for (var i = first; i < first + marks; i++)
        {
            // A thing that moved unseen is drawn where it is, a fraction of a pixel from where it was written down.
            var area = partMarks[i].Area;
            if (!area.IsEmpty && SKRect.Inflate(area, 1, 1).IntersectsWith(partArea)) return false;
        }

        return true;
    }

    /// <param name="eye">Where the camera is taken to be; where it is if not given.</param>
    /// <param name="whole">What is drawn, in the canvas's device pixels, if not the view.</param>
    /// <param name="sheetsEye">Where the sheets of interface take the camera to be, if not where the world does.</param>
    private void Prepare(
        SKCanvas canvas, Camera through, Vector2 size, Vector2? eye = null, SKRect? whole = null, Vector2? sheetsEye = null)
    {
        camera = through;
        var zoom = size.Y / (2 * camera.Size);
        var outer = canvas.TotalMatrix;
        (picture, wideArea) = (whole ?? outer.MapRect(new SKRect(0, 0, size.X, size.Y)), whole);
        reachOfSurvey = picture;
        painter.Begin(canvas, eye ?? camera.Node.Position.XY, sheetsEye,
            new Matrix3x2(zoom, 0, 0, -zoom, size.X / 2, size.Y / 2),
            new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY),
            SKRect.Intersect(picture, canvas.DeviceClipBounds));

        entries.Clear();
        masks.Clear();
        faded.BeginSorting();
        foreach (var root in App.Current.Stage.RootList) Collect(root, 1);
        foreach (var sheet in App.Current.Canvases.BackToFront()) Push(sheet, sheet.Node.Parent?.InheritedAlpha ?? 1);
        Sort(0);
        faded.EndSorting();
    }

    /// <param name="shift">Whole pixels by which the world has moved against the pan picture, when drawn over it.</param>
    private void DrawAll(Vector2 size, SKPointI shift = default)
    {
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        (mark, lightsMark) = (0, -1);
        faded.BeginPass();
        if (survey is not null)
        {
            // Everything changes when the camera moves, and is drawn whole at once.
            survey.Add(new(camera, picture, SKMatrix.Identity, 1, new(null, 0, camera.Background, View)));
        }
        else
        {
            ClipToWhole(canvas, size);

            // Under the rows that the front picture covers solidly nothing need be drawn.
            if (pass == Pass.OverPan && front.Count > 0) ClipToDevice(canvas, front.Between);

            // Over a cover, what is below it was drawn around it, and it hides the rest.
            if (pass == Pass.OverBackdrop && !IsOverCover) backdrop.Draw(canvas, copying);
            else if (pass == Pass.OverPan) pan.Draw(canvas, copying, shift);
            else if (!IsOverCover) canvas.Clear(pass == Pass.OfFront ? SKColors.Transparent : camera.Background.ToSkia());
        }

        mark = 1;

        var first = 0;
        while (first < entries.Count && entries[first].Layer < camera.FirstSortingLayer) first++;

        // Nothing behind a sheet that hides the whole view need be drawn, nor lit.
        var cover = FrontmostCover(first);
        var next = DrawUpTo(SortingLayer.Model, Math.Max(first, cover), 0);
        if (cover < 0 || entries[cover].Layer <= SortingLayer.Model)
        {
            lightsMark = mark;
            if (survey is not null) Lighting.Survey(survey, painter, picture);
            if (!PassesBy(Lighting.Marks)) Lighting.Draw(painter);
        }

        DrawUpTo(camera.LastSortingLayer, next, 0);
        if (pass == Pass.OverPan && survey is null)
        {
            canvas.RestoreToCount(depth);
            canvas.Save();
            front.Draw(canvas, copying);
        }

        if (HoldsPictures && (coverMark < 0 || isAboveCover)) faded.HoldTrees(camera);

        canvas.RestoreToCount(depth);
    }

    private void ClipToWhole(SKCanvas canvas, Vector2 size)
    {
        if (wideArea is { } whole) ClipToDevice(canvas, whole);
        else canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
    }

    private static void ClipToDevice(SKCanvas canvas, SKRect area)
    {
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.SetMatrix(in matrix);
    }

    public void Dispose()
    {
        painter.Dispose();
        backdrop.Dispose();
        pan.Dispose();
        front.Dispose();
        copying.Dispose();
    }

    private void Collect(Node node, float alpha, bool isGroupRoot = false)
    {
        if (!node.IsShown || (!isGroupRoot && node.Get<Canvas>() is not null)) return;
        if (node.Alpha <= 0)
        {
            faded.Add(node);
            return;
        }

        if (!isGroupRoot && node.Get<SortingGroup>() is { IsShown: true } group)
        {
            Push(group, alpha);
            return;
        }

        alpha *= node.Alpha;
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsShown: true } graphic) Push(graphic, alpha);
            else if (component is SpriteMask { IsShown: true } mask) masks.Add(mask);
        }

        foreach (var child in node.ChildList) Collect(child, alpha);
    }

    private void Push(ISorted item, float alpha) =>
        entries.Add(new(item, item.SortingLayer, item.Order, item.Node.Position.Z, entries.Count, alpha));

    private void Sort(int first) => CollectionsMarshal.AsSpan(entries)[first..].Sort();

    private int DrawUpTo(SortingLayer last, int next, int firstMask)
    {
        for (; next < entries.Count && entries[next].Layer <= last; next++)
        {
            var (item, alpha) = (entries[next].Item, entries[next].Alpha);
            if (item is SpriteRenderer { Masking: not Masking.None } masked) DrawMasked(masked, alpha, firstMask);
            else if (item is Graphic graphic) DrawGraphic(graphic, alpha);
            else if (item is Canvas sheet) DrawSheet(sheet, alpha);
            else DrawGroup(item.Node, alpha);
        }

        return next;
    }

    private void DrawGroup(Node node, float alpha)
    {
        var (first, firstMask) = (entries.Count, masks.Count);
        Collect(node, alpha, isGroupRoot: true);
        Sort(first);
        DrawUpTo(SortingLayer.Overlay, first, firstMask);
        entries.RemoveRange(first, entries.Count - first);
        masks.RemoveRange(firstMask, masks.Count - firstMask);
    }

    private void DrawSheet(Canvas sheet, float alpha)
    {
        var outer = painter.Sheet;
        painter.Sheet = placesSheetsApart ? sheet.Outermost.Node : null;
        DrawInTreeOrder(sheet.Node, alpha);
        painter.Sheet = outer;
    }

    private void DrawInTreeOrder(Node node, float alpha)
    {
        alpha *= node.Alpha;
        if (alpha <= 0)
        {
            faded.Add(node);
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsShown: true } graphic) DrawGraphic(graphic, alpha);
        }

        var mask = node.Get<Mask>() is { IsShown: true } shown ? shown : null;
        if (survey is not null && mask is not null) Survey(mask, Painter.Flip(node.Rect), 1, mask.Look);
        else mask?.Begin(painter);
        if (mask is not null) mark++;
        var isLayered = mask is { Shape: not null };
        if (isLayered) together++;
        if (mask is not null) maskDepth++;
        foreach (var child in node.ChildList)
        {
            if (!child.IsShown || !Canvas.DrawsWithParent(child)) continue;
            if (child.Get<SortingGroup>() is { IsShown: true }) DrawGroup(child, alpha);
            else DrawInTreeOrder(child, alpha);
        }

        if (isLayered) together--;
        if (mask is not null) maskDepth--;
        if (survey is null) mask?.End(painter);
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        if (!camera.VisibleLayers.Includes(graphic.Node.Layer)) return;
        if (graphic.Alpha <= 0)
        {
            if (HoldsPictures) faded.Hold(graphic);
            return;
        }

        var pieces = graphic.Pieces;
        if (survey is not null)
        {
            var look = graphic.Look;
            for (var piece = 0; piece < pieces; piece++)
                Survey(graphic, graphic.ExtentOf(piece), alpha, look, continues: piece > 0);
            StartDecoding(graphic);
        }

        var place = mark;
        if (PassesBy(pieces))
        {
            // Its pictures are still taken, so that they are kept while the backdrop or a cover shows them.
            var takes = pass is Pass.OverBackdrop or Pass.OverPan || IsOverCover;
            if (survey is not null || !takesAllInSight || !takes) return;

            // Those the pan picture shows are kept wherever they are in it, so that it stays as it is when they
            // come back into view.
            var sight = painter.Sight;
            if (pass == Pass.OverPan && !front.Shows(place)) painter.Sight = panSight;
            painter.Canvas.Save();
            painter.Canvas.ClipRect(SKRect.Empty);
            Draw(graphic, alpha);
            painter.Canvas.Restore();
            painter.Sight = sight;
            return;
        }

        Draw(graphic, alpha);
    }

    private void Draw(Graphic graphic, float alpha)
    {
        painter.Alpha = alpha;
        painter.Enter(graphic.Node);
        graphic.Draw(painter);
    }

    private void DrawMasked(SpriteRenderer sprite, float alpha, int firstMask)
    {
        if (sprite.Sprite is null || !camera.VisibleLayers.Includes(sprite.Node.Layer)) return;
        if (sprite.Alpha <= 0)
        {
            if (HoldsPictures) faded.Hold(sprite);
            return;
        }

        if (survey is not null)
        {
            Survey(sprite, sprite.Extent, alpha, sprite.Look, MasksOn(sprite, firstMask));
            StartDecoding(sprite);
        }

        if (PassesBy()) return;

        if (OnlyMaskOn(sprite, firstMask) is { } only)
        {
            painter.Alpha = alpha;
            painter.Enter(sprite.Node);
            painter.PictureThrough(sprite, only);
            return;
        }

        var bounds = Painter.Flip(sprite.Sprite.Bounds);
        painter.Enter(sprite.Node);
        painter.BeginLayer(bounds);
        Draw(sprite, alpha);
        painter.BeginLayer(bounds, sprite.Masking == Masking.Inside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
        foreach (var mask in CollectionsMarshal.AsSpan(masks)[firstMask..])
        {
            if (!mask.Reaches(sprite.Order)) continue;
            painter.Enter(mask.Node);
            painter.Stencil(mask.Sprite!.Texture, Painter.Flip(mask.Sprite.Bounds), mask.CutOff);
        }

        painter.Canvas.Restore();
        painter.Canvas.Restore();
    }

    private void Survey(IElement item, SKRect? extent, float alpha, Look look, int context = 0, bool continues = false)
    {
        continues |= together > 0;
        var placement = painter.Placement(item.Node);
        var area = extent is { } inNode ? placement.MapRect(inNode) : picture;

        // Out of sight, it stays the same however it changes, as a clock's hand on a wall that is panned away.
        if (!area.IntersectsWith(reachOfSurvey)) survey!.Add(new(item, SKRect.Empty, SKMatrix.Identity, 0, Look.Empty, 0, continues));
        else
        {
            survey!.Add(new(item, area, placement, alpha, look, context, continues));
            if (findsSolids && !continues && maskDepth == 0 && alpha >= 1 && item is Graphic graphic) NoteSolid(graphic, placement);
        }
    }

    /// <summary>
    /// Starts decoding the picture of a graphic that is in sight and has none of its sizes made, as when the pool let
    /// it go. Then the pictures that a frame brings back are decoded all at once, off the frame, and it waits for
    /// the slowest alone rather than for each in turn.
    /// </summary>
    private void StartDecoding(Graphic graphic)
    {
        // What the pan's survey finds beyond the view only if it is about to come into sight: the whole room would
        // take too much memory.
        var area = survey![^1].Area;
        if (graphic.Picture is { } texture && !area.IsEmpty && (survey != pan.Marks || area.IntersectsWith(nearSight)))
            texture.Decoding();
    }

    /// <summary>Everything about the masks that cut a sprite that could change its picture.</summary>
    private int MasksOn(SpriteRenderer sprite, int firstMask)
    {
        var context = new HashCode();
        foreach (var mask in CollectionsMarshal.AsSpan(masks)[firstMask..])
        {
            if (!mask.Reaches(sprite.Order)) continue;
            context.Add(mask.Sprite);
            context.Add(mask.Sprite!.Texture.Version);
            context.Add(mask.CutOff);
            context.Add(painter.Placement(mask.Node));
        }

        return context.ToHashCode();
    }

    private SpriteMask? OnlyMaskOn(SpriteRenderer sprite, int firstMask)
    {
        SpriteMask? only = null;
        foreach (var mask in CollectionsMarshal.AsSpan(masks)[firstMask..])
        {
            if (!mask.Reaches(sprite.Order)) continue;
            if (only is not null) return null;
            only = mask;
        }

        return only;
    }

    private enum Pass
    {
        /// <summary>Everything is drawn.</summary>
        Whole,

        /// <summary>A part over the backdrop: what it shows is passed by.</summary>
        OverBackdrop,

        /// <summary>The backdrop's own picture: only what it is to show is drawn.</summary>
        OfBackdrop,

        /// <summary>The view while the camera pans, over the picture of the world's still things.</summary>
        OverPan,

        /// <summary>The pan picture's own: only what it is to show is drawn.</summary>
        OfPan,

        /// <summary>The front picture's own: only what it is to show is drawn, over nothing.</summary>
        OfFront,
    }

    private readonly record struct Entry(ISorted Item, SortingLayer Layer, int Order, float Z, int Sequence, float Alpha)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence - other.Sequence;
    }
}
