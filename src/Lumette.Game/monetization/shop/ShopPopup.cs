/*
 * Writes the number of coins bought into its text before opening; the shop's row calls it after
 * the purchase is granted.
 */
namespace Lumette.Game.Monetization;

/// <summary>Thanks the player for buying coins.</summary>
public sealed class ShopPopup : PopUpAnimation
{
    public Label txtReceived = null!;

    public void ShowSucess(int value)
    {
        txtReceived.Text = Strings.LocalVariable.TxtFinishPurchaseShop.With(Numbers.Text(value));
        Open();
    }

    public void Close() => ClosePopUp(false);
}
