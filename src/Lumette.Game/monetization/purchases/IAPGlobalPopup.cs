namespace Lumette.Game.Monetization;

/// <summary>The message that ends a restore of purchases.</summary>
public sealed class IAPGlobalPopup : PopUpAnimation
{
    public static void Open(string text) => SimpleNotiPopupGlobal.Show(text).Forget();
}
