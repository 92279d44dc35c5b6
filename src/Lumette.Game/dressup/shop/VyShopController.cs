/*
 * Forwards two ways of closing the buy panel, which differ only in the takeOff flag and do nothing
 * once the panel is no longer alive.
 */
namespace Lumette.Game.DressUp;

/// <summary>The scene's handle on the buy panel.</summary>
public sealed class VyShopController(ShopItemController panel) : Component
{
    public static VyShopController? instance => Singleton.Of<VyShopController>();

    public ShopItemController? shopController => panel.IfAlive();

    public void CloseAllShop() => shopController?.CloseShopItem(takeOff: false);

    public void CloseShopDress() => shopController?.CloseShopItem(takeOff: true);

    protected override void OnCreated() => Singleton.Claim(this);
}
