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
        // Made afresh at each change: an unused one goes the way of any picture that is no longer drawn.
        var shape = Silhouette(hat.Sprite);
        SetUpMask(maskItem, shape, hair);
        SetUpMask(maskBackItem, shape, -hair);
        model.SetItemVisableInmaks(ItemTypes.Hair);
    }

    public void Clear() => maskItem.Sprite = maskBackItem.Sprite = null;

    // The shape is solid, so any cut-off between its two values finds its edge.
    private static void SetUpMask(SpriteMask mask, Sprite shape, int order) =>
        (mask.Sprite, mask.CutOff, mask.BackOrder, mask.FrontOrder) = (shape, 0.5f, order - 1, order + 1);

    /// <summary>
    /// Every pixel of the hat that is not wholly clear, drawn in by the width of its soft rim: there the hat is only
    /// partly opaque, and the hair under it would show as a dark fringe along its outline.
    /// </summary>
    private static Sprite Silhouette(Sprite hat)
    {
        var (width, height) = (hat.Texture.Width, hat.Texture.Height);
        var pixels = hat.Texture.GetPixels();
        var solid = new bool[pixels.Length];
        for (var i = 0; i < pixels.Length; i++) solid[i] = pixels[i].A != 0;
        solid = Shrunk(Shrunk(solid, width, height, alongRows: true), width, height, alongRows: false);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = solid[i] ? Pixel.Black : Pixel.Clear;

        var texture = new Texture(width, height);
        texture.SetPixels(pixels);
        return new Sprite(texture, hat.Pivot, hat.PixelsPerUnit) { Name = hat.Name + "-silhouette" };
    }

    /// <summary>Keeps a pixel only where every pixel within the rim's width of it, along one axis, is kept.</summary>
    private static bool[] Shrunk(bool[] solid, int width, int height, bool alongRows)
    {
        var (lines, length) = alongRows ? (height, width) : (width, height);
        var kept = new bool[solid.Length];
        for (var line = 0; line < lines; line++)
        {
            int At(int step) => alongRows ? line * width + step : step * width + line;
            var gap = int.MaxValue / 2;
            var gaps = new int[length];
            for (var step = 0; step < length; step++) gaps[step] = gap = solid[At(step)] ? gap + 1 : 0;
            gap = int.MaxValue / 2;
            for (var step = length - 1; step >= 0; step--)
            {
                gap = solid[At(step)] ? gap + 1 : 0;
                kept[At(step)] = Math.Min(gaps[step], gap) > RimWidth;
            }
        }

        return kept;
    }
}
