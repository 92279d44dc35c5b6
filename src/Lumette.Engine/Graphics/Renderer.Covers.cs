using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Finds a sheet that hides the whole view, so that nothing behind it is drawn.</summary>
internal sealed partial class Renderer
{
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
