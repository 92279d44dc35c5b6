/*
 * Fills a small price view from a thumb's item: the price as text, and one of two currency icons
 * picked by the item's unit.
 */
namespace Lumette.Game.DressUp;

/// <summary>A small price with the icon of its currency.</summary>
public sealed class ShopItemPreview : Component
{
    public Label txtPrice = null!;
    public Node iconCoin = null!;
    public Node iconGem = null!;
    public Image iconPreview = null!;

    public void InitPreview(VyFashionThumb thumb)
    {
        txtPrice.Text = Numbers.Text(thumb.item.Price);
        iconPreview.SetNativeSize();
        // With a unit other than "1" or "2", both icons stay as they were.
        if (thumb.item.price_unit is not ("1" or "2")) return;
        iconCoin.Active = thumb.item.price_unit == "1";
        iconGem.Active = !iconCoin.Active;
    }
}
