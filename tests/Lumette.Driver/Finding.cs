namespace Lumette.Testing;

/// <summary>
/// Finds what is on screen. A path is a node's name, after those of any nodes above it that tell it from its
/// namesakes: "SettingsPopup/CloseButton".
/// </summary>
public static class Finding
{
    public static IEnumerable<Node> All(this Driver game, string path)
    {
        var names = path.Split('/');
        return game.App.Stage.Roots
            .SelectMany(root => root.Subtree(includeInactive: false))
            .Where(node => node.Name == names[^1] && IsUnder(node.Parent, names.AsSpan(..^1)));
    }

    /// <summary>Whether such a node is shown, and neither faded out nor scaled to nothing.</summary>
    public static bool Sees(this Driver game, string path) => game.All(path).Any(IsVisible);

    /// <summary>The node, once it can be seen.</summary>
    public static Node Find(this Driver game, string path) => game.WaitFor(path).All(path).First(IsVisible);

    /// <summary>The first shown component of a type, once there is one.</summary>
    public static T Find<T>(this Driver game) where T : class
    {
        game.WaitUntil(() => Stage.FindAll<T>().Count > 0, what: typeof(T).Name);
        return Stage.FindAll<T>()[0];
    }

    public static Driver WaitFor(this Driver game, string path) => game.WaitUntil(() => game.Sees(path), what: path);

    public static Driver WaitUntilGone(this Driver game, string path) =>
        game.WaitUntil(() => !game.Sees(path), what: $"{path} to go");

    /// <summary>The words of the first label on or in a node.</summary>
    public static string TextOf(this Driver game, string path) => game.Find(path).GetAllInChildren<Label>()[0].Text;

    /// <summary>The screen point at the middle of a node's collider or rectangle.</summary>
    public static Vector2 OnScreen(this IElement element) =>
        Camera.Main.WorldToScreen(element.Get<Collider>()?.Bounds.Centre ?? element.Node.WorldRect.Centre);

    /// <summary>Whether a press at its middle would reach it now.</summary>
    public static bool CanBeTapped(this IElement element)
    {
        var (node, point) = (element.Node, element.OnScreen());
        if (!node.IsShown || !new Rect(default, Screen.Size).Contains(point)) return false;
        if (node.Get<Button>() is { IsUsable: false }) return false;
        var hit = UiInput.HitTest(point);
        if (node.Get<Collider>() is not null) return hit is null;
        return hit is not null && hit.IsWithin(node) && UiInput.Reaches(hit);
    }

    private static bool IsVisible(Node node) => node.InheritedAlpha > 0 && node.WorldScale.X != 0;

    private static bool IsUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
