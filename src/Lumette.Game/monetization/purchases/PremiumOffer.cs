using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The weekly premium subscription.</summary>
internal sealed class PremiumOffer : IOffer
{
    public static string PriceText => App.Service<ServiceSettings>().PremiumPrice;

    public StoreProduct Product => new(Configs.premiumPackage, ProductKind.Consumable, () =>
        new StoreListing(Strings.PremiumTitle.Text, PriceText, Art.Shop.Crown));

    /// <summary>Lets the open screens catch up with the player's subscription, if she has one.</summary>
    public static void ApplyToScreens()
    {
        var purchases = IAPController.instances;
        purchases.onSubscriptionClosed?.Invoke();
        if (!Configs.isPremium)
            return;

        purchases.onSafeAreaChange?.Invoke();
        if (SceneLoader.ActiveName == SceneNames.Game)
            purchases.onUnlockLables?.Invoke();
        IronSourceController.instance.DestroyBannerAd();
    }

    public void Grant()
    {
        Configs.isPremium = true;

        // The panel applies it to the screens, once it is out of their way.
        if (SubscriptionController.instance is { } panel)
            panel.BackClick();
        else
            ApplyToScreens();
    }
}
