/*
 * Opens the free-coins popup and keeps the button's waiting time under one Prefs-style key, so
 * that ResetTime works from anywhere.
 */
namespace Lumette.Game.Monetization;

/// <summary>The button that opens the free-coins offer. Its cool-down is shared by every scene.</summary>
public sealed class BtnFreeCoins : CoolDownButton
{
    private const string TimeKey = "BTN_FREE_COINS_TIME";
    private const float FadeSeconds = 0.25f;

    public static BtnFreeCoins? instance => Singleton.Of<BtnFreeCoins>();

    protected override CoolDown Pause => SharedPause;

    /// <summary>
    /// Built anew at each use, so a changed Configs.timeToGetNextFreeCoin is picked up.
    /// </summary>
    private static CoolDown SharedPause => new(TimeKey, Configs.timeToGetNextFreeCoin);

    public static void ResetTime()
    {
        SharedPause.Start();
        // The cool-down starts even when no button exists; one that does is made to check it at
        // once.
        instance?.CheckTime();
    }

    public void GetCoinsClick()
    {
        TrackingEventController.instance.FeatureOpen(
            TrackOtherMetricsEvent.FeatureName.show_free_coin_popup, FreeCoinOffers.MetricsPlacement);
        DynamicLoading.LoadResourceUI(FreeCoinsPopup.LayoutName).Forget();
    }

    public void Hide() => SetVisible(false);

    public void Show() => SetVisible(true);

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this) && !Configs.IsFinishTut) Node.Active = false;
    }

    private void SetVisible(bool visible)
    {
        // Stops a fade still running, which would otherwise compete with the new one. Input
        // changes at once, without waiting for the fade, since the faded node stays active.
        Node.KillTweens();
        Node.FadeTo(visible ? 1 : 0, FadeSeconds);
        Node.Interactable = Node.BlocksInput = visible;
    }
}
