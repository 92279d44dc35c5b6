namespace Lumette.Engine.Scenes;

/// <summary>One of 32 layers, or a set of them, by which rays and cameras choose nodes.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask Default => Bit(0);
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Bit(int index) => new(1u << index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator -(LayerMask a, LayerMask b) => new(a.Bits & ~b.Bits);

    public bool Includes(LayerMask layer) => (Bits & layer.Bits) != 0;
}
