namespace Lumette.Game.Monetization;

/// <summary>One coin pack on the shop's shelves.</summary>
public sealed class ShopElementDetails : Component
{
    public Label txtName = null!;
    public Label txtValue = null!;
    public Label txtPrice = null!;
    public Label txtDescription = null!;

    /// <summary>Stands in for the line about lives, on a pack that brings none.</summary>
    public Node iosNoLife = null!;

    public Node imgCash = null!;

    /// <summary>Where the coins stand on a pack that brings no lives.</summary>
    private static readonly Vector3 NoLivesCashPlace = new(20, 55, 0);

    private CoinPack coinPack = new();

    public void InitData(CoinPack pack)
    {
        coinPack = pack;
        txtName.Binding = () => LanguageLoader.instace.GetLocalizeString(pack.name);
        txtValue.Text = Numbers.Text(pack.value);
        txtPrice.Text = CoinPackOffer.PriceText(pack);
        txtDescription.Text = TGlobal.SecondToHourAndMin(pack.life_bonus);
        txtDescription.Node.Parent!.Active = pack.life_bonus > 0;
        iosNoLife.Active = pack.life_bonus <= 0;
        if (pack.life_bonus <= 0) imgCash.LocalPosition = NoLivesCashPlace;
    }

    public void BuyProductClick()
    {
        int coins = coinPack.value;
        IAPController.instances.OnPurchaseClicked(
            coinPack.product_id, () => ShopController.instance?.puShop.ShowSucess(coins));
        PurchaseReports.Clicked(TrackIapEvent.Type.coin_pack, coinPack.name.en ?? "");
    }
}
