using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>
/// Keeps the pictures of what is on the stage but faded out as if they were drawn, at the size they would be drawn
/// at: it may fade in at any frame, and would then have to wait for them to be decoded.
/// </summary>
internal sealed class FadedPictures(Painter painter)
{
    // Trees faded as a whole; those that the stage's sorting finds come first, and each pass finds the rest again.
    private readonly List<Node> trees = [];
    private int ofStage;

    public void BeginSorting() => trees.Clear();

    public void EndSorting() => ofStage = trees.Count;

    public void BeginPass() => trees.RemoveRange(ofStage, trees.Count - ofStage);

    public void Add(Node tree) => trees.Add(tree);

    /// <summary>Holds the picture of one graphic, drawing nothing.</summary>
    public void Hold(Graphic graphic)
    {
        if (graphic.Picture is null) return;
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
}
