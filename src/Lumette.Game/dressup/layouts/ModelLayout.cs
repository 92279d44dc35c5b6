/*
 * Assembles the model's node tree and gives her pool a factory for slots, one slot holding the
 * pictures of one worn type. Model wires the shadow, the two touch boxes and the info cards; Slot
 * wires front, back, make-up and hair parts to each other. The controllers find their parts
 * through the fields set here, so a part that is added to the tree but not assigned stays unknown
 * to them.
 */
using Lumette.Game.Match;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Game.DressUp;

/// <summary>A model with no slots yet. At scale 1 her soles are at y -4.8 and the top of her head at 3.8.</summary>
public static class ModelLayout
{
    /// <summary>
    /// Both boxes are centred on this line. The dressing box spans x -3.74 to 3.46 and y -5.1 to
    /// 5.5; the make-up box, disabled at first, spans x -0.84 to 0.56 and y 2.3 to 4.
    /// </summary>
    private const float AxisX = -0.14f;
    private const int BehindEverything = -1000;
    private const int BeforeEverything = 1000;

    /// <param name="tapsTakeOff">Whether a tap on a worn item takes it off.</param>
    public static VyFashionModelController Model(bool tapsTakeOff = false)
    {
        var model = new VyFashionModelController();
        // The order matters: With creates model.shadow before Holding sets its picture, and
        // Holding creates infoUI before the cards are shared with the shadow below.
        model.Named("Model").With(
            model.sortingGroup = new SortingGroup(SortingLayer.Model),
            model.simplePoolController = new SimplePoolController(() => Slot(tapsTakeOff)),
            model.shadow = new CenterAlignUIModel(),
            model.boxDressUp = new BoxCollider(new Rect(AxisX - 3.6f, -5.1f, 7.2f, 10.6f)),
            model.boxMakeUp = new BoxCollider(new Rect(AxisX - 0.7f, 2.3f, 1.4f, 1.7f)) { Enabled = false }).Holding(
            model.shadow.shadow = new SpriteRenderer(Art.Dressup.Shadow) { Order = BehindEverything, Alpha = 0 },
            model.Pre_endGameAppearVFX = Shimmer().At(AxisX, -0.6f),
            model.infoUI = JudgingLayouts.ModelInfo());
        (model.shadow.userInfo, model.shadow.scoreBox) = (model.infoUI.cards, model.infoUI.scoreBox);
        return model;
    }

    private static VyFashionType Slot(bool tapsTakeOff)
    {
        var slot = new VyFashionType { inactiveColor = Theme.Grey.Main, vyFashionBackItem = new() };
        var (front, back) = (slot.vyFashionTypeSprite = new(), slot.vyFashionBackItem.backItemSpite = new());
        // The back picture hangs under the front one, so it follows wherever the front is moved.
        slot.With(slot.makeup = new SlotMakeup(slot)).Holding(
            front.Named("Front").Holding(slot.vyFashionBackItem.With(back).Named("Back")),
            slot.hairCut = new HairCut(),
            slot.perfectMakeupFade = new SpriteRenderer { Alpha = 0 }.Hidden(),
            slot.endGameDragItem = JudgingLayouts.Replay());
        slot.hairCut.With(slot.hairCut.maskItem = new(), slot.hairCut.maskBackItem = new());
        slot.endGameDragItem.currentFashionType = slot;
        // Without tapsTakeOff the slot gets no tap target at all.
        if (tapsTakeOff) front.Holding(slot.unEquipItem = TapTarget(slot));
        return slot;
    }

    private static UnEquipItem TapTarget(VyFashionType slot)
    {
        var target = new UnEquipItem
        {
            vyFashionType = slot, sprite = slot.vyFashionTypeSprite, isUnequipOnClick = true,
        };
        // The box starts disabled, so a new slot takes no taps until it is enabled.
        return target.With(target.box = new BoxCollider { Enabled = false });
    }

    private static Particles Shimmer() => new(new(Art.Ui.Sparkle)
    {
        Colors = [Color.White, Theme.Gold.Light, Theme.Rose.Light], Burst = 16, Rate = 70, Duration = 0.5f,
        Area = new(380, 820), Size = (36, 84), Speed = (40, 160), Direction = (70, 110),
        SizeOverLife = new((0, 0), (0.3f, 1), (1, 0)),
    }) { Order = BeforeEverything };
}
