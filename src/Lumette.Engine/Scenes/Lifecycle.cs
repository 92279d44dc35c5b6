/*
 * Keeps each node's IsShown in step with the tree and tells the components involved. Refresh does
 * this after a node changes, Wake for a single added component. Destroy comes last, once
 * Node.Destroy has cleared Active and so hidden the tree.
 */
namespace Lumette.Engine.Scenes;

internal enum Hook
{
    Created, Shown, FirstFrame, FixedStep, Frame, LateFrame, Hidden, Destroyed,
    Paused, Resumed, FocusGained, FocusLost, Quit,
}

/// <summary>Runs a tree's hooks, parents first. It lists them before it starts, as a hook may change the tree.</summary>
internal static class Lifecycle
{
    public static void Refresh(Node node)
    {
        if (node.IsShown == ShouldShow(node)) return;
        List<Component> changed = [];
        Mark(node, changed);
        // Two passes, so that each changed component has been through EnsureCreated before the
        // first UpdateShown.
        foreach (var component in changed) component.EnsureCreated();
        foreach (var component in changed) component.UpdateShown();
    }

    public static void Wake(Component component)
    {
        component.EnsureCreated();
        component.UpdateShown();
    }

    public static void Destroy(Node root)
    {
        var nodes = root.Subtree().ToList();
        foreach (var node in nodes) node.MarkDestroyed();
        foreach (var component in nodes.SelectMany(node => node.ComponentList).ToList()) component.Destroy();
    }

    private static bool ShouldShow(Node node) =>
        node.Active && !node.IsDestroyed && (node.IsSceneRoot || node.Parent is { IsShown: true });

    private static void Mark(Node node, List<Component> changed)
    {
        if (node.IsShown == ShouldShow(node)) return;
        // Flipped before the children are visited, since ShouldShow reads their parent's IsShown.
        // An inactive child stays hidden and ends the descent.
        node.IsShown = !node.IsShown;
        changed.AddRange(node.ComponentList);
        foreach (var child in node.ChildList) Mark(child, changed);
    }
}
