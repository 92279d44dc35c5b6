namespace Lumette.Engine.Input;

/// <summary>What the pointer can reach on the canvases.</summary>
public static class UiInput
{
    /// <summary>While false the interface takes no pointer events. Every scene starts with it on.</summary>
    public static ref bool Enabled => ref PerApp.Value(true);

    public static bool IsPointerOverUi => HitTest(Pointer.Position) is not null;

    /// <summary>Whether a node that is hit gets its events. Overlays are not the game's to switch off.</summary>
    public static bool Reaches(Node hit) => Enabled || Canvas.IsOverlay(hit);

    /// <summary>The frontmost node that takes the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        var point = Camera.Main.ScreenToWorld(screenPoint);
        var canvases = App.Current.Canvases.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (BlocksInput(canvases[i].Node) && HitTest(canvases[i].Node, point) is { } hit) return hit;
        }

        return null;
    }

    private static bool BlocksInput(Node? node) => node is null || (node.BlocksInput && BlocksInput(node.Parent));

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (node.Get<Mask>() is not { IsShown: true } || node.Covers(point))
        {
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                var child = node.ChildList[i];
                if (!child.IsShown || !child.BlocksInput || !Canvas.DrawsWithParent(child)) continue;
                if (HitTest(child, point) is { } hit) return hit;
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsShown: true, IsHitTarget: true } graphic && graphic.IsHitAt(point)) return node;
        }

        return null;
    }
}
