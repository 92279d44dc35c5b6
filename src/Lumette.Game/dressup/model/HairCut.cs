namespace Lumette.Game.DressUp;

/// <summary>Cuts the hair to a hat: the hair shows only where the hat's picture is not wholly clear.</summary>
public sealed class HairCut : Component
{
    /// <summary>The back picture that marks headwear, such as a bow, which leaves the hair whole.</summary>
    private const string KeepsHair = "item/item_head.png";

    public SpriteMask maskItem = null!;
    public SpriteMask maskBackItem = null!;

    public static bool Cuts(VyFashionItem item) =>
        item.type_id == ItemTypes.Head && !item.thumb_top.Contains(KeepsHair, StringComparison.Ordinal);

    /// <summary>Takes the shape of what the slot now shows.</summary>
    public void Follow(VyFashionType slot, VyFashionItem item)
    {
        var (model, hat) = (slot.vyFashionModelController, slot.vyFashionTypeSprite);
        if (!Cuts(item) || hat.Sprite is null)
        {
            Clear();
            model.SetItemNormalmask(ItemTypes.Hair);
            return;
        }

        (Node.LocalPosition, Node.LocalScale) = (hat.Node.LocalPosition, hat.Node.LocalScale);
        var hair = model.GetSortLayer(ItemTypes.Hair);
        SetUpMask(maskItem, hat.Sprite, hair);
        SetUpMask(maskBackItem, hat.Sprite, -hair);
        model.SetItemVisableInmaks(ItemTypes.Hair);
    }

    public void Clear() => maskItem.Sprite = maskBackItem.Sprite = null;

    private static void SetUpMask(SpriteMask mask, Sprite shape, int order) =>
        (mask.Sprite, mask.CutOff, mask.BackOrder, mask.FrontOrder) = (shape, 0, order - 1, order + 1);
}
