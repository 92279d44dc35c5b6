namespace Lumette.Game.DressUp;

/// <summary>The world around the model: her stage and its sparkles.</summary>
public static class StageLayout
{
    /// <summary>How far below the middle of a stage's picture its podium lies, as a share of its height.</summary>
    public const float PodiumDrop = 0.163f;

    /// <param name="pictureHeight">In world units.</param>
    public static BgTopicController Background(float pictureHeight)
    {
        var stage = new BgTopicController(pictureHeight);
        return stage.Named("Background").Holding(
            stage.bgSpriteRender = new SpriteRenderer(),
            stage.blackMask = new SpriteRenderer(Art.Ui.Night) { Alpha = 0, Order = 1 }.Scaled(400).Hidden());
    }

    public static ConfettiController Confetti()
    {
        var confetti = new ConfettiController();
        return confetti.With(new SortingGroup(SortingLayer.Model, order: 100)).Holding(
            confetti.vfx_dress_set_item = Effects.Burst(230, 26),
            confetti.vfx_small_item = Effects.Burst(130, 24),
            confetti.vfx_drag_item = Effects.Burst(70, 8),
            confetti.vfx_makeUp = Effects.Burst(200, 34).Scaled(0.18f),
            confetti.unEquipVfx = Effects.Burst(110, 16));
    }

    public static InGameHandController Hand()
    {
        var pointer = new InGameHandController();
        var picture = new SpriteRenderer(Art.Ui.IconHand) { SortingLayer = SortingLayer.Vfx };
        return pointer.Holding(pointer.hand = picture.Hidden().Node);
    }
}
