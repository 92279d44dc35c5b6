/*
 * Scans assemblies by reflection once, on construction, and files the marked methods as scenes,
 * layouts with an exact key, or families that share a prefix. Building looks a method up and
 * invokes it anew each time. A lookup that yields null ends in an AssetException.
 */
using System.Reflection;

namespace Lumette.Engine.Assets;

/// <summary>The layout and scene functions of an assembly.</summary>
public sealed class LayoutRegistry
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, MethodInfo> layouts = [], families = [], scenes = [];

    public LayoutRegistry(params IEnumerable<Assembly> assemblies)
    {
        // The runtime marks a static class as both abstract and sealed; methods of other classes
        // are not registered.
        var staticClasses = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsAbstract && type.IsSealed);
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(Statics)))
        {
            // Add throws on a duplicate, so two scenes cannot share a name.
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene) scenes.Add(scene.Name, method);
            foreach (var layout in method.GetCustomAttributes<LayoutAttribute>())
                (method.GetParameters().Length == 0 ? layouts : families).Add(layout.Key, method);
        }
    }

    public static LayoutRegistry Empty { get; } = new();

    public IEnumerable<string> SceneNames => scenes.Keys;

    internal bool Contains(string key) => layouts.ContainsKey(key);

    internal Node BuildScene(string name) =>
        Call(scenes.GetValueOrDefault(name)) ?? throw new AssetException(name, "is not a scene");

    /// <summary>
    /// An exact key wins. Otherwise a family "card/" asked for "card/7" receives "7", and null
    /// passes the key to the next matching family.
    /// </summary>
    internal Node BuildLayout(string key) =>
        Call(layouts.GetValueOrDefault(key))
        ?? families
            .Where(family => key.StartsWith(family.Key, StringComparison.Ordinal))
            .Select(family => Call(family.Value, key[family.Key.Length..]))
            .FirstOrDefault(node => node is not null)
        ?? throw new AssetException(key, "is not a layout");

    /// <summary>
    /// Without DoNotWrapExceptions, a layout's own exception would arrive inside a
    /// TargetInvocationException.
    /// </summary>
    private static Node? Call(MethodInfo? method, params object[] arguments) =>
        ((IElement?)method?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null))?.Node;
}
