using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// Keeps the pictures of what is on the stage but faded out as if they were drawn, at the size they would be drawn
/// at: it may fade in at any frame, and would then have to wait for them to be decoded.
/// </summary>
internal sealed class FadedPictures(Painter painter)
{
    // Long enough for a screen's pictures to be decoded, short enough not to keep them long if it never shows.
    private const int SoonFrames = 60;

    // Trees faded as a whole; those that the stage's sorting finds come first, and each pass finds the rest again.
    private readonly List<Node> trees = [];
    private int ofStage;

    // Screens not shown yet that are about to be, with the frame after which they are let be, and whether a draw of
    // them now would find all their pictures ready.
    private readonly List<Screen> soon = [];

    /// <summary>
    /// Holds the pictures of a screen that is not shown yet but is about to be, until it shows: each goes into the
    /// graphics memory as soon as it is decoded, a few a frame, rather than all on the screen's first frame.
    /// </summary>
    /// <param name="growing">Whether it opens growing from nothing, and so draws its smaller sizes first.</param>
    public void ShowsSoon(Node tree, bool growing)
    {
        soon.RemoveAll(screen => screen.Tree == tree);
        soon.Add(new(tree, Time.Frame + SoonFrames, growing));
    }

    /// <summary>Whether a screen's first frame would find its pictures decoded and in graphics memory.</summary>
    public bool IsReady(Node tree) => soon.Find(screen => screen.Tree == tree) is not { } waited
        || waited.IsReady || Time.Frame > waited.Until;

    public void BeginSorting() => trees.Clear();

    public void EndSorting() => ofStage = trees.Count;

    public void BeginPass() => trees.RemoveRange(ofStage, trees.Count - ofStage);

    public void Add(Node tree) => trees.Add(tree);

    /// <summary>Holds the picture of one graphic, drawing nothing.</summary>
    public void Hold(Graphic graphic)
    {
        // A text has no picture, but one may be made of it for a screen that opens growing.
        if (graphic.Picture is null && !(painter.HoldsForGrowing && graphic is TextGraphic)) return;
        painter.OnlyHolds = true;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Empty);
        painter.Alpha = 1;
        painter.Enter(graphic.Node);
        graphic.Draw(painter);
        painter.Canvas.Restore();
        painter.OnlyHolds = false;
    }

    /// <summary>Holds the pictures of the trees found faded in this pass.</summary>
    public void HoldTrees(Camera camera)
    {
        foreach (var tree in trees) HoldAll(tree, camera);
        HoldSoon(camera);
    }

    /// <summary>Holds the pictures of the screens about to show, and notes which have them all ready.</summary>
    public void HoldSoon(Camera camera)
    {
        soon.RemoveAll(static screen => screen.Tree.IsShown || screen.Tree.IsDestroyed || Time.Frame > screen.Until);
        foreach (var screen in soon)
        {
            // Only a sheet that is shown follows the camera; this one is placed where it will be drawn.
            screen.Tree.GetInParents<Canvas>()?.Outermost.Follow(camera);
            painter.Unready = 0;
            painter.HoldsForGrowing = screen.IsGrowing;
            HoldUnshown(screen.Tree, camera);
            painter.HoldsForGrowing = false;
            screen.IsReady = painter.Unready == 0;
        }
    }

    // As the tree will be drawn once it is switched on: its parts that are switched off stay off.
    private void HoldUnshown(Node node, Camera camera)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic && camera.VisibleLayers.Includes(node.Layer)) Hold(graphic);
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active) HoldUnshown(child, camera);
        }
    }

    private void HoldAll(Node node, Camera camera)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsShown: true } graphic && camera.VisibleLayers.Includes(node.Layer)) Hold(graphic);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsShown && Canvas.DrawsWithParent(child)) HoldAll(child, camera);
        }
    }

    private sealed class Screen(Node tree, long until, bool isGrowing)
    {
        public Node Tree { get; } = tree;
        public long Until { get; } = until;
        public bool IsGrowing { get; } = isGrowing;
        public bool IsReady { get; set; }
    }
}
