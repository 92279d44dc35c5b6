namespace Lumette.Engine.Assets;

/// <summary>
/// Registers a static function that returns a tree as the layout of a key. A function that takes a string serves
/// every key that begins with this one: it is given the rest, and returns null for those it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LayoutAttribute(string key) : Attribute
{
    public string Key => key;
}

/// <summary>Registers a static function that returns a tree as the scene of a name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
