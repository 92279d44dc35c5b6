/*
 * Writes an item's price into a sentence and keeps the number in cost, so that Refresh can rebuild
 * the sentence in another language.
 */
namespace Lumette.Game.DressUp;

/// <summary>The buy panel's sentence that gives the price.</summary>
public sealed class ShopLableItemPrice : LanguageFollower
{
    public Label txtLable = null!;
    public int cost;

    public void ShowLableItemPrice(VyFashionItem item)
    {
        cost = item.Price;
        Refresh(LanguageLoader.instace.currentLanguage);
    }

    /// <summary>
    /// Leaves cost as it is, so a later Refresh puts the price back.
    /// </summary>
    public void HideLableItemPrice() => txtLable.Text = Strings.LocalVariable.TxtItemCost.Text;

    protected override void Refresh(LanguageLoader.Language language) =>
        txtLable.Text = Strings.LocalVariable.TxtItemCost.With(Numbers.Text(cost));
}
