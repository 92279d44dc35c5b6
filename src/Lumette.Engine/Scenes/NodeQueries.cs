namespace Lumette.Engine.Scenes;

/// <summary>Finds components and nodes in a tree.</summary>
public static class NodeQueries
{
    public static T? Get<T>(this IElement element) where T : class
    {
        foreach (var component in element.Node.ComponentList)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The nearest one on this node or above it.</summary>
    public static T? GetInParents<T>(this IElement element) where T : class =>
        element.Get<T>() ?? element.Node.Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it, active or not.</summary>
    public static T? GetInChildren<T>(this IElement element) where T : class =>
        element.GetAllInChildren<T>(includeInactive: true).FirstOrDefault();

    /// <summary>All on this node and below it, in tree order.</summary>
    public static List<T> GetAllInChildren<T>(this IElement element, bool includeInactive = false) where T : class =>
        [.. element.Subtree(includeInactive).SelectMany(node => node.ComponentList).OfType<T>()];

    /// <summary>The first node of a name at or below this one.</summary>
    public static Node? Find(this IElement element, string name) =>
        element.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public static IEnumerable<Node> Subtree(this IElement element, bool includeInactive = true)
    {
        Stack<Node> pending = new([element.Node]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node.Active) continue;
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--) pending.Push(node.ChildList[i]);
        }
    }

    /// <summary>The element, or null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? element) where T : class, IElement =>
        element is { IsDestroyed: false } ? element : null;
}
