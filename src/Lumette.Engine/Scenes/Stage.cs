namespace Lumette.Engine.Scenes;

/// <summary>The live trees and the components that are shown in them.</summary>
public sealed class Stage
{
    internal readonly List<Node> RootList = [];

    // In the order in which they were shown. One that leaves leaves a gap, so that a broadcast can go on safely.
    private readonly List<Component?> running = [];
    private readonly Queue<Component> starting = [];
    private bool hasGaps;

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Puts a tree at the top of the present scene.</summary>
    public static T Add<T>(T element) where T : IElement
    {
        element.Node.SetParent(null, keepWorld: false);
        return element;
    }

    /// <summary>Every shown component of a type, in tree order.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. App.Current.Stage.RootList.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first shown node of a name.</summary>
    public static Node? Find(string name) => App.Current.Stage.RootList
        .SelectMany(root => root.Subtree())
        .FirstOrDefault(node => node.IsShown && node.Name == name);

    internal void Join(Component component)
    {
        component.StageIndex = running.Count;
        running.Add(component);
        if (!component.HasStarted) starting.Enqueue(component);
    }

    internal void Leave(Component component)
    {
        running[component.StageIndex] = null;
        hasGaps = true;
    }

    internal void RunFirstFrames()
    {
        CloseGaps();
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsShown || component.HasStarted) continue;
            component.HasStarted = true;
            component.RunHook(Hook.FirstFrame);
        }
    }

    internal void Broadcast(Hook hook)
    {
        var needsStart = hook is Hook.Frame or Hook.FixedStep or Hook.LateFrame;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } component && (component.HasStarted || !needsStart)) component.RunHook(hook);
        }
    }

    internal void Clear(bool keepSurvivors)
    {
        // The scene goes first and the newest first, since its components may still need the long-lived ones.
        foreach (var root in RootList.AsEnumerable().Reverse().OrderBy(root => root.SurvivesScenes).ToList())
        {
            if (!(keepSurvivors && root.SurvivesScenes)) root.Destroy();
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps) return;
        running.RemoveAll(static component => component is null);
        for (var i = 0; i < running.Count; i++) running[i]!.StageIndex = i;
        hasGaps = false;
    }
}
