namespace Lumette.Game.Monetization;

/// <summary>The coin shop.</summary>
public sealed class ShopController : DynamicLoading
{
    public static ShopController? instance => Singleton.Of<ShopController>();

    public void ShowShop(int type) => Node.Active = true;
}
