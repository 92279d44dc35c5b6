namespace Lumette.Engine.Graphics;

/// <summary>An unseen shape that cuts the masked sprites of its sorting group.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The shape is where the sprite's alpha is at least this, and above nothing.</summary>
    public float CutOff { get; set; } = 0.2f;

    /// <summary>It reaches the orders above this one, up to and including <see cref="FrontOrder"/>.</summary>
    public int BackOrder { get; set; } = int.MinValue;

    public int FrontOrder { get; set; } = int.MaxValue;

    internal bool Reaches(int order) => Sprite is not null && order > BackOrder && order <= FrontOrder;
}
