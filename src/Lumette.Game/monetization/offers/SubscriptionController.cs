using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The offer of the premium subscription.</summary>
public sealed class SubscriptionController : PopUpAnimation
{
    public const string LayoutName = "SubscriptionCanvas";

    /// <summary>Answers only once the panel has opened.</summary>
    public Button btnBack = null!;

    public static SubscriptionController? instance => Singleton.Of<SubscriptionController>();

    public void StartSubscriptionClick()
    {
        Pray.Log("Product " + Configs.premiumPackage);
        IAPController.instances.OnPurchaseClicked(Configs.premiumPackage);
    }

    public void BackClick() => ClosePopUp(true);

    public void TermsClick() => App.Service<IDevice>().OpenLink(App.Service<ServiceSettings>().TermsPage);

    public void PrivacyClick() => App.Service<IDevice>().OpenLink(App.Service<ServiceSettings>().PrivacyPage);

    public void FinishShow() => btnBack.Interactable = true;

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnShown()
    {
        btnBack.Interactable = false;
        base.OnShown();
    }

    protected override void OnOpened() => FinishShow();

    /// <summary>Once the panel has gone, premium, if it was bought, reaches the screens that are open.</summary>
    public void TriggerDestroyObject() => PremiumOffer.ApplyToScreens();

    protected override void OnClosed() => TriggerDestroyObject();
}
