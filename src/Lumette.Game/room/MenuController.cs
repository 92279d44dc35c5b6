/*
 * Holds the home scene's layout nodes and gives the other home classes one place to slide bars and
 * buttons, open popups and start a battle. PreLoadIUBattleModelCanvas builds the battle lobby
 * ahead of time and ShowUIBattle waits for it, so the two meet in readyLobby. HideUIButton and
 * ShowUIButton move the buttons, label and header as one, and AreButtonsHidden keeps the last
 * direction. The remove-ads purchase event is followed from OnShown to OnHidden.
 */
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using static Lumette.Game.Monetization.TrackOtherMetricsEvent;

namespace Lumette.Game.Room;

/// <summary>The home scene's hub: its bars and buttons, its popups and effects, and the way into a battle.</summary>
public sealed class MenuController : DynamicLoading
{
    public const float BottomBarY = 64;
    public const float ButtonX = 192;
    public const float HiddenBarY = -200;

    private const float HiddenButtonX = 2000;
    private const float ButtonSeconds = 0.45f;
    private const float DimmestLight = 0.8f;

    // Set by the layout.
    public Node bottomBar = null!;
    public Node playBtn = null!;
    public Node taskBtn = null!;
    public ToneButton newRoomBtn = null!;
    public Node backRoomBtn = null!;
    public Node btnDailyCheckin = null!;
    public Node btnRemoveAdsFull = null!;
    public Node confirmQuitPanel = null!;
    public Node tf_Pu = null!;
    public HolderPageController holderPageController = null!;
    public FxDecorCompletedFly fxDecorFly = null!;
    public Particles dustPlaceDecor = null!;
    public FlyingCoin flyingCoin = null!;
    public FlyingStar flyingStar = null!;
    public FlyingHeart flyingHeart = null!;
    public AmbientLight environmentLight = null!;

    public string[] topics = [];
    public Node? uiBattleReource;

    /// <summary>A room opened from the room book is on show.</summary>
    public bool isInPanel;

    /// <summary>
    /// Set only once InitTopic has ended, so a value here means that the lobby can be shown.
    /// </summary>
    private UIBattleModel? readyLobby;
    /// <summary>
    /// Holds from the first accepted tap until the lobby is about to show, so that further taps do
    /// not open it twice.
    /// </summary>
    private bool isAwaitingLobby;

    public static MenuController? instance => Singleton.Of<MenuController>();

    /// <summary>The home has built itself, and the clouds are parting.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>The header and the home buttons are put away, to leave the room in view.</summary>
    public bool AreButtonsHidden { get; private set; }

    public async Task PreLoadIUBattleModelCanvas()
    {
        uiBattleReource = await AddressablesManager.Instance.InstantiateGameObject(UIBattleModel.LayoutKey);
        // The home may have been left during the load. The orphaned lobby is destroyed here, and
        // the check below then returns because it is no longer alive.
        if (IsDestroyed) uiBattleReource?.Destroy();
        if (uiBattleReource.IfAlive()?.Hidden().Get<UIBattleModel>() is not { } lobby) return;

        await lobby.InitTopic(topics);
        readyLobby = lobby;
    }

    public void ShowBattle() => ShowUIBattle().Forget();

    public async Task ShowUIBattle()
    {
        // Checked before the waiting flag is touched, so a refused tap leaves nothing to reset.
        if (!EnergyController.instance.CanPlay)
        {
            await LoadResourceUI("OutOfLifeCanvas");
            return;
        }

        if (isAwaitingLobby) return;
        isAwaitingLobby = true;
        // The player can tap before the preload has finished, as it is started without being
        // awaited.
        if (readyLobby is null) await Until(() => readyLobby is not null);

        // It was built when the home opened; its background, let go since, would hold up its first frame.
        await readyLobby!.Node.PicturesDecoded();
        // Lowered before the lobby shows, so that the next tap after a return can open it again.
        isAwaitingLobby = false;
        BackButtonController.instance!.isSelectTopicPanelOn = true;
        readyLobby!.ShowBattleMode();
    }

    public void HideBottomBar() => MoveBottomBar(HiddenBarY, 0.15f);

    public void ShowBottomBar() => MoveBottomBar(BottomBarY, 0.15f);

    public Tween MoveBottomBar(float y, float seconds)
    {
        // A hide and a show that overlap would pull the bar towards two heights; stopping the old
        // tween lets the latest call win.
        bottomBar.KillTweens();
        return bottomBar.AnchoredMoveYTo(y, seconds);
    }

    public void HideUIButton()
    {
        MoveButtons(hide: true, ButtonSeconds);
        holderPageController.smallLabel.Active = false;
        holderPageController.DeactiveButtonView();
        HeaderUIManager.instance?.HideBar();
    }

    public void ShowUIButton()
    {
        MoveButtons(hide: false, ButtonSeconds);
        holderPageController.smallLabel.Active = true;
        holderPageController.ActiveButtonView();
        HeaderUIManager.instance?.ShowBar();
    }

    /// <summary>Puts the new-room button in the task button's place.</summary>
    public void OfferNewRoom()
    {
        taskBtn.Active = false;
        newRoomBtn.Scaled(1).Node.Active = true;
        ChangeLang();
    }

    public void ChangeLang()
    {
        // Takes room ids to run from 1 without gaps: with 10 rooms, id 10 is the last, and the
        // button turns grey and cannot be pressed.
        bool isLastRoom = DecorController.instance!.currentRoomID == DataController.instance.roomDatas.Count;
        newRoomBtn.Interactable = !isLastRoom;
        newRoomBtn.Tone = isLastRoom ? Theme.Grey : Theme.Gold;
        newRoomBtn.Caption.Key = isLastRoom ? Strings.Menu.CommingSoon : Strings.NewRoom;
    }

    /// <summary>Moves the play, task and new-room buttons off the sides of the screen or back.</summary>
    public void MoveButtons(bool hide, float seconds)
    {
        // The play button leaves to the right and the other two mirror it on the left: 192 and
        // -192 when shown, 2000 and -2000 when hidden. The task and new-room buttons share a
        // place, since one stands in for the other.
        float x = hide ? HiddenButtonX : ButtonX;
        // Changes as the move starts, so it tells where the buttons are heading and not that they
        // have arrived.
        AreButtonsHidden = hide;
        playBtn.AnchoredMoveXTo(x, seconds);
        taskBtn.AnchoredMoveXTo(-x, seconds);
        newRoomBtn.AnchoredMoveXTo(-x, seconds);
    }

    public void CheckBuyRemoveAd() => btnRemoveAdsFull.Active = !Configs.isRemoveAdsFull;

    /// <summary>
    /// The result stays between 0.8 and 1: from 0.9, a delta of -0.3 gives 0.8. Because of the
    /// clamp, an equal and opposite delta need not restore the earlier light.
    /// </summary>
    public void SetEnvironmentLightIntensity(float delta) =>
        environmentLight.Intensity = Math.Clamp(environmentLight.Intensity + delta, DimmestLight, 1);

    public void ShowConfirmQuit() => Motion.ShowPanel(confirmQuitPanel);

    /// <summary>
    /// Gives null when the load yields no living popup, so callers must check before using it.
    /// </summary>
    public async Task<PopupRewardTask?> ShowPuReward() =>
        (await InstantiateGameObjectWithParent(PopupRewardTask.LayoutKey, tf_Pu)).IfAlive()?.Get<PopupRewardTask>();

    public void ShowPuNotEnoughStar() => InstantiateGameObjectWithParent(PUNotEnoughStar.LayoutKey, tf_Pu).Forget();

    public void ShowDailyReward()
    {
        DatetimeController.instance.SetIsShowPopupDailyReward();
        LoadResourceUI(DailyRewardController.LayoutName).Forget();
        TrackingEventController.instance.FeatureOpen(FeatureName.daily_checkin, OtherMetricsPlacement.home);
    }

    public void ShowRemoveAdsFullPanel()
    {
        TrackingIndex.instance.OfferOpened(
            TrackIapEvent.Type.remove_ads, TrackIapEvent.Placement.click_remove_ads_home);
        LoadResourceUI("RemoveAds/RemoveAdCanvas").Forget();
        TrackingEventController.instance.FeatureOpen(FeatureName.show_remove_ads_full, OtherMetricsPlacement.home);
    }

    public void ShowCityMap() => LoadResourceUI(MapUIAssistant.LayoutName).Forget();

    protected override void OnCreated() => Singleton.Replace(this);

    protected override void OnFirstFrame() => HeaderUIManager.instance?.HomeShopRequested += TurnToShop;

    protected override void OnShown() =>
        DataController.instance.removeAdsFullView.onPurchasedRemoveAdFull += CheckBuyRemoveAd;

    /// <summary>
    /// Looks the controller up with a null check, since it may already be gone when the home is
    /// torn down.
    /// </summary>
    protected override void OnHidden() =>
        Singleton.Of<DataController>()?.removeAdsFullView.onPurchasedRemoveAdFull -= CheckBuyRemoveAd;

    private static void TurnToShop()
    {
        // The task panel and the not-enough-star popup are closed before the tab is switched, and
        // the panel only if it exists and is shown.
        if (RoomTaskController.instance!.popupTaskPanel is { IsShown: true } tasks) tasks.ClosePanelTask();
        PUNotEnoughStar.instance?.ClosePu();
        SelectHolder.instance!.ButtonOf(HomeTab.Shop).QuickClick();
    }
}
