namespace Lumette.Game.DressUp;

/// <summary>Cuts the hair to a hat: the hair shows only where the hat's picture is not wholly clear.</summary>
public sealed class HairCut : Component
{
    /// <summary>The back picture that marks headwear, such as a bow, which leaves the hair whole.</summary>
    private const string KeepsHair = "item/item_head.png";

    /// <summary>How far inside the hat's outline the hair stops, in the picture's pixels.</summary>
    private const int RimWidth = 4;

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

    /// <summary>
    /// The shape of a picture: opaque black wherever it is not wholly clear, drawn in by the width of its soft rim.
    /// There a hat is only partly opaque, and the hair under it would show as a dark fringe along its outline.
    /// </summary>
    public Sprite LoadMask(Sprite sprite, bool isDestroyOldTexute)
    {
        var texture = duplicateTexture(sprite.Texture);
        var pixels = texture.GetPixels();
        var solid = Shrunk(Shrunk([.. pixels.Select(pixel => pixel.A != 0)], texture, alongRows: true), texture, alongRows: false);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = solid[i] ? Pixel.Black : Pixel.Clear;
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

    // The shape is solid or clear, so a cut-off between the two finds its edge, also where it is drawn smaller.
    private static void SetUpMask(SpriteMask mask, Sprite shape, int order) =>
        (mask.Sprite, mask.CutOff, mask.BackOrder, mask.FrontOrder) = (shape, 0.5f, order - 1, order + 1);

    /// <summary>Keeps a pixel only where every pixel within the rim's width of it, along one axis, is kept.</summary>
    private static bool[] Shrunk(bool[] solid, Texture size, bool alongRows)
    {
        var (width, height) = (size.Width, size.Height);
        var (lines, length) = alongRows ? (height, width) : (width, height);
        var kept = new bool[solid.Length];
        var runs = new int[length];
        for (var line = 0; line < lines; line++)
        {
            int At(int step) => alongRows ? line * width + step : step * width + line;

            // The picture's border counts as solid: a hat cut off by it goes on beyond it.
            var run = RimWidth;
            for (var step = 0; step < length; step++) runs[step] = run = solid[At(step)] ? run + 1 : 0;
            run = RimWidth;
            for (var step = length - 1; step >= 0; step--)
            {
                run = solid[At(step)] ? run + 1 : 0;
                kept[At(step)] = Math.Min(runs[step], run) > RimWidth;
            }
        }

        return kept;
    }
}
