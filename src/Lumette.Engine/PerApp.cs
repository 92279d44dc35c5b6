using System.Runtime.CompilerServices;

namespace Lumette.Engine;

/// <summary>
/// Storage for a static property that belongs to the running <see cref="App"/> and starts afresh with the next:
/// <c>public static ref int Lives => ref PerApp.Value(5);</c>
/// </summary>
public static class PerApp
{
    public static ref T Value<T>(T initial, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var slots = App.Current.Statics;
        if (!slots.TryGetValue(new(file, line), out var box)) slots[new(file, line)] = box = new StrongBox<T>(initial);
        return ref ((StrongBox<T>)box).Value!;
    }

    /// <summary>The same for a value that is made at its first use.</summary>
    public static ref T Value<T>(Func<T> create, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var slots = App.Current.Statics;
        if (!slots.TryGetValue(new(file, line), out var box)) slots[new(file, line)] = box = new StrongBox<T>(create());
        return ref ((StrongBox<T>)box).Value!;
    }

    internal sealed class Slots : Dictionary<CallSite, object>
    {
        public Dictionary<Type, Component> Singletons { get; } = [];
    }

    internal readonly record struct CallSite(string File, int Line)
    {
        // Hashing the whole path would cost more than all the rest of the look-up.
        public override int GetHashCode() => File.Length * 4099 + Line;
    }
}
