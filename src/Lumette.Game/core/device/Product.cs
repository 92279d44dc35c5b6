namespace Lumette.Game.Core;

/// <summary>The game's name and version, as players see them.</summary>
public static class Product
{
    public const string Name = "Lumette";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(3);
}
