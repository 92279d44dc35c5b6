namespace Lumette.Engine.Scenes;

/// <summary>The one component of a type in the running App. Once destroyed it reads as null.</summary>
public static class Singleton
{
    public static T? Of<T>() where T : Component =>
        App.Current.Statics.Singletons.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } one ? one : null;

    /// <summary>The first one wins.</summary>
    /// <returns>Whether the component is now the one.</returns>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Of<T>() is null) Replace(component);
        return Of<T>() == component;
    }

    /// <summary>The last one wins.</summary>
    public static void Replace<T>(T component) where T : Component =>
        App.Current.Statics.Singletons[typeof(T)] = component;
}
