/*
 * Runs the check-in panel and serves its tiles. InitData loads the records, counts the claimed
 * days and gives each tile its record; a tile that is free to claim answers with ShowHand, and a
 * tapped one calls HideHand, ShowNotice or ShowPopupReward. After a claim the tile calls InitData
 * again, so that the statuses are worked out anew.
 */
using Lumette.Game.Monetization;
using Lumette.Game.Room;

namespace Lumette.Game.Home;

/// <summary>The panel of the seven-day check-in.</summary>
/// <param name="giftTemplate">Makes the popup in which a day's present is opened.</param>
public sealed class DailyRewardController(Func<PopupRewardDaily> giftTemplate) : PopUpAnimation
{
    public const string LayoutName = "DailyCheckin/DailyCheckin";
    private const float NoticeSeconds = 3;

    public DailyRewardElement[] dailyRewardElements = [];

    /// <summary>Takes every tap from a claim until its present has been collected.</summary>
    public Node maskAll = null!;

    public Label txtNotice = null!;
    public Label txtPitch = null!;
    public Node btnX = null!;
    public Node hand = null!;
    public int dayReceived;

    private Tween? ieHideNotice;

    public static DailyRewardController? instance => Singleton.Of<DailyRewardController>();

    private static DataController Data => DataController.instance;

    public static int GetDayReceived() => Data.dailyCheckData.data.Count(day => CheckIn.IsClaimed(day.id));

    public static bool IsNewDayToReward() => CheckIn.FreeClaim.IsOpen;

    public static void SetIsReward() => CheckIn.FreeClaim.CloseForToday();

    public async Task InitData()
    {
        // Data already in memory is not loaded again, so the repeat after a claim goes straight to
        // the tiles.
        if (Data.dailyCheckData.data is []) await Data.LoadDailyCheckinData();
        if (Data.wardrobe.screens is []) await Data.InitWardrobe();
        // The panel can be destroyed during the awaits above.
        if (IsDestroyed) return;

        // Has to be set before the loop, because InitDay reads it to find each tile's status.
        dayReceived = GetDayReceived();
        MenuController.instance?.btnDailyCheckin.Active = !Configs.isRewardAllDailyCheckin;
        // Zip pairs by position and stops at the shorter list, so a surplus tile or record is left
        // alone.
        foreach (var (tile, record) in dailyRewardElements.Zip(Data.dailyCheckData.data)) tile.InitDay(record);
    }

    public void ClosePopup()
    {
        if (isCLick) return;
        TrackingEventController.instance.FeatureClose(
            TrackOtherMetricsEvent.FeatureName.daily_checkin, OtherMetricsPlacement.home);
        puMain.Interactable = false;
        ClosePopUp(true);
    }

    public void ShowNotice(int day)
    {
        txtNotice.Text = Strings.LV.ComeBackOnDayX.With(Numbers.Text(day));
        SetNoticeShown(true);
        // A second tap starts the three seconds afresh; without the kill, the first timer would
        // hide the new notice early.
        ieHideNotice?.Kill();
        // The tween serves as a timer, at whose end the pitch returns.
        ieHideNotice = txtNotice.ScaleTo(1, NoticeSeconds).Then(() => SetNoticeShown(false));
    }

    /// <summary>Leaves the player nothing to do but take today's present.</summary>
    public void ShowHand(Node tile)
    {
        HeaderUIManager.instance?.HideBar();
        (btnX.Active, hand.Active, hand.LocalPosition) = (false, true, tile.LocalPosition);
    }

    public void HideHand()
    {
        HeaderUIManager.instance?.ShowBar();
        (btnX.Active, hand.Active) = (true, false);
    }

    public void ShowPopupReward(DailyRewardElement tile)
    {
        var popupRewardDaily = giftTemplate();
        maskAll.Add(popupRewardDaily);
        // The tile has raised maskAll before this call, and it drops only when the popup reports
        // that the present was collected.
        popupRewardDaily.Init(tile, onCollected: () => maskAll.Active = false);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        HeaderUIManager.instance?.HomeShopRequested += ClosePopup;
        InitData().Forget();
    }

    protected override void OnDestroyed() => HeaderUIManager.instance?.HomeShopRequested -= ClosePopup;

    private void SetNoticeShown(bool isShown) => (txtNotice.Node.Active, txtPitch.Node.Active) = (isShown, !isShown);
}
