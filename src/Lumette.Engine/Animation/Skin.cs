namespace Lumette.Engine.Animation;

/// <summary>What the slots of a <see cref="Skeleton"/> show.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite?> sprites = [];

    public string Name => name;

    public Sprite? this[string slot] { get => sprites.GetValueOrDefault(slot); set => sprites[slot] = value; }

    /// <summary>Lays another skin over this one: its slots win.</summary>
    public Skin Add(Skin other)
    {
        foreach (var (slot, sprite) in other.sprites) sprites[slot] = sprite;
        return this;
    }
}
