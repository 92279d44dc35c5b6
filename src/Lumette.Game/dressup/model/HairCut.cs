namespace Lumette.Game.DressUp;

/// <summary>Cuts the hair to a hat: the hair shows only where the hat's picture is not wholly clear.</summary>
public sealed class HairCut : Component
{
    /// <summary>The back picture that marks headwear, such as a bow, which leaves the hair whole.</summary>
    private const string KeepsHair = "item/item_head.png";

    public SpriteMask maskItem = null!;
    public SpriteMask maskBackItem = null!;

    /// <summary>The shapes made for the masks, kept to be destroyed: two at most while hats are changed.</summary>
    public readonly List<Texture> tempMaskObjects = [];

    public static bool Cuts(VyFashionItem item) =>
        item.type_id == ItemTypes.Head && !item.thumb_top.Contains(KeepsHair, StringComparison.Ordinal);

    /// <summary>Takes the shape of what the slot now shows.</summary>
    /// <param name="isDestroyOldTexute">Lets go of the older shape once a third one is made.</param>
    public void Follow(VyFashionType slot, VyFashionItem item, bool isDestroyOldTexute = true)
    {
        var (model, hat) = (slot.vyFashionModelController, slot.vyFashionTypeSprite);
        if (!Cuts(item) || hat.Sprite is null)
        {
            Clear();
            model.SetItemNormalmask(ItemTypes.Hair);
            return;
        }

        (Node.LocalPosition, Node.LocalScale) = (hat.Node.LocalPosition, hat.Node.LocalScale);
        var (hair, shape) = (model.GetSortLayer(ItemTypes.Hair), LoadMask(hat.Sprite, isDestroyOldTexute));
        SetUpMask(maskItem, shape, hair);
        SetUpMask(maskBackItem, shape, -hair);
        model.SetItemVisableInmaks(ItemTypes.Hair);
    }

    public void Clear() => maskItem.Sprite = maskBackItem.Sprite = null;

    /// <summary>The shape of a picture: opaque black wherever it is not wholly clear.</summary>
    public Sprite LoadMask(Sprite sprite, bool isDestroyOldTexute)
    {
        var texture = duplicateTexture(sprite.Texture);
        var pixels = texture.GetPixels();
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixels[i].A == 0 ? pixels[i] : Pixel.Black;
        texture.SetPixels(pixels);
        if (isDestroyOldTexute) ClearMaskTextTure();
        AddMask(texture);
        return new Sprite(texture, Anchor.Centre, sprite.PixelsPerUnit);
    }

    public static Texture duplicateTexture(Texture source) => source.Copy();

    /// <summary>Destroys the oldest kept shape once two are kept.</summary>
    public void ClearMaskTextTure()
    {
        if (tempMaskObjects.Count <= 1) return;
        tempMaskObjects[0].Destroy();
        tempMaskObjects.RemoveAt(0);
    }

    public void AddMask(Texture? texture)
    {
        if (texture is not null && !tempMaskObjects.Contains(texture)) tempMaskObjects.Add(texture);
    }

    public void ClearAllMaskTexture()
    {
        tempMaskObjects.ForEach(texture => texture.Destroy());
        tempMaskObjects.Clear();
    }

    protected override void OnDestroyed() => ClearAllMaskTexture();

    private static void SetUpMask(SpriteMask mask, Sprite shape, int order) =>
        (mask.Sprite, mask.CutOff, mask.BackOrder, mask.FrontOrder) = (shape, 0, order - 1, order + 1);
}
