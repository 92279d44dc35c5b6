namespace Lumette.Game.Core;

/// <summary>One-of-a-kind services, made on first use so that callers never find them missing.</summary>
public static class Resident
{
    /// <summary>The service for the whole run.</summary>
    /// <param name="layout">Builds the tree that carries it, when it needs more than a bare node.</param>
    public static T Of<T>(Func<IElement>? layout = null)
        where T : Component, new() => Singleton.Of<T>() ?? Make<T>(layout, keep: true);

    /// <summary>The service for the current scene.</summary>
    public static T OfScene<T>(Func<IElement>? layout = null)
        where T : Component, new() => Singleton.Of<T>() ?? Make<T>(layout, keep: false);

    /// <summary>For OnCreated: the first of its type becomes the one; a later one destroys its own node.</summary>
    public static bool KeepFirst<T>(T component)
        where T : Component
    {
        if (Singleton.Claim(component)) return true;
        component.Node.Destroy();
        return false;
    }

    private static T Make<T>(Func<IElement>? layout, bool keep)
        where T : Component, new()
    {
        var root = (layout?.Invoke() ?? new T()).Node;
        var service = root.GetInChildren<T>()!;
        Singleton.Replace(service);
        Stage.Add(root);
        if (keep) root.KeepAcrossScenes();
        return service;
    }
}
