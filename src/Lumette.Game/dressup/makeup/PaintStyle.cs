namespace Lumette.Game.DressUp;

/// <summary>How one type of make-up is painted.</summary>
/// <param name="BrushRadius">In pixels of the mask.</param>
/// <param name="TipOffset">From the middle of the dragged tool to its tip, in world units.</param>
/// <param name="Threshold">The share of the mask past which the make-up completes itself.</param>
/// <param name="GuideAt">Where its guide line goes on the model.</param>
public readonly record struct PaintStyle(int BrushRadius, Vector2 TipOffset, float Threshold, Vector2? GuideAt)
{
    public static PaintStyle Of(string typeId) => typeId switch
    {
        ItemTypes.Lips => new(8, new(-0.068f, 0.095f), 0.42f, new(-0.14125f, 2.67875f)),
        ItemTypes.Blush => new(14, new(-0.052f, 0.082f), 0.61f, new(-0.14f, 2.925f)),
        ItemTypes.EyeShadow => new(16, new(-0.065f, 0.1f), 0.6f, new(-0.14f, 3.09625f)),
        ItemTypes.Lashes => new(10, new(-0.065f, 0.1f), 0.6f, new(-0.13125f, 3.085f)),
        ItemTypes.Brows => new(15, new(-0.065f, 0.1f), 0.5f, new(-0.14f, 3.25125f)),
        _ => new(15, new(-0.065f, 0.1f), 0.6f, null),
    };
}
