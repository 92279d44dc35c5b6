/*
 * Writes an item's price, and hides it through alpha alone, so the node stays active.
 */
namespace Lumette.Game.DressUp;

/// <summary>A thumbnail's price.</summary>
public sealed class VyFashionThumbItemPrice : Component
{
    public Label txtPrice = null!;

    public void SetItemPrice(VyFashionItem item) => txtPrice.Text = Numbers.Text(item.Price);

    public void SetActive() => Node.Alpha = 1;

    public void SetDeActive() => Node.Alpha = 0;
}
