/*
 * Runs the city map: it fades in over the home, opens other layouts on top, and fades out and
 * releases its node when left. A flying plane blocks the spin, the subscription and the daily
 * missions, and a started move to voting blocks closing the map. While shown, it listens to the
 * header: a request for the home's shop closes the map, and the closing of a shop turns back to
 * it. An open postcard locks scrolling until it has faded out.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The city map, laid over the home: the way to voting, the spin, premium and more games.</summary>
public sealed class MapUIAssistant : DynamicLoading
{
    public const string LayoutName = "CityMap";
    public const string DailyMissionLayoutName = "DMControllerCanvas";
    private const float Seconds = 0.25f;
    private const float PageSeconds = 0.15f;

    public Node mapContent = null!;
    public ScrollView dragView = null!;
    public CityIcon[] cities = [];
    public TransportAssistant transport = null!;
    public UIBottomBar bottomBar = null!;
    public Node? btnSubPremium;
    public Node btnLevelCommingSoon = null!;
    public Particles newCityEffect = null!;
    public Particles finishCityEffect = null!;

    /// <summary>A city's postcard.</summary>
    public Node panelLevel = null!;

    public Postcard postcard = null!;
    public bool isShowLevelPage;

    /// <summary>
    /// Set by the first tap on voting and not cleared here, so a second tap cannot start another
    /// load and DestroyMapScene cannot release the map during the move.
    /// </summary>
    private bool isVoteClick;

    public static MapUIAssistant? instance => Singleton.Of<MapUIAssistant>();

    public void GotoVotingScene()
    {
        if (isVoteClick) return;
        isVoteClick = true;
        // The music stops and the scene loads in the splash's callback, not at the tap.
        LoadingController.instances.ShowSplash(() =>
        {
            SoundController.instance.StopBG();
            Configs.LoadScene(SceneNames.Voting).Forget();
        });
    }

    public void ShowDailySpin() => OpenUnlessFlying(SpinWheelController.LayoutName);

    public void ShowSubscription() => OpenUnlessFlying(SubscriptionController.LayoutName);

    public void ShowDailyMission()
    {
        if (Configs.planeState != PlaneState.Flying) LoadResourceUI(DailyMissionLayoutName).Forget();
    }

    /// <summary>The profile fills itself as it opens.</summary>
    public void ShowUserProfile() => LoadResourceUI(UserProfileAssistant.LayoutName).Forget();

    /// <summary>
    /// Runs on the first frame and after the subscription screen closes, so a new subscriber loses
    /// the button and is offered the day's reward without reopening the map. Without a button it
    /// returns early and offers no reward either. The daily gate is only read here, not closed.
    /// </summary>
    public void CheckIsPremiumSubs()
    {
        if (btnSubPremium is null) return;
        btnSubPremium.Active = !Configs.isPremium;
        if (Configs.isPremium && DatetimeController.instance.IsNewDayToRewardPremium())
        {
            LoadResourceUI(PanelRewardPremium.LayoutName).Forget();
        }
    }

    public async Task ShowPanelLevelComingSoon()
    {
        HideLevelCommingSoon();
        // Shorter than the 0.25 seconds of the hiding, so the postcard starts to load while the
        // button is still shrinking.
        await Delay(0.1f);
        await LoadResourceUI(LevelComingSoon.LayoutName);
    }

    public void ShowLevelCommingSoon()
    {
        // Stops a hide that is still running, whose ending would deactivate the button just shown.
        btnLevelCommingSoon.KillTweens();
        btnLevelCommingSoon.Active = true;
        btnLevelCommingSoon.ScaleTo(1, Seconds);
    }

    /// <summary>
    /// Squeezes the width alone to 0 and keeps the height; ShowLevelCommingSoon scales it back to
    /// 1.
    /// </summary>
    public void HideLevelCommingSoon() =>
        btnLevelCommingSoon.ScaleTo(new Vector3(0, 1, 1), Seconds).Then(() => btnLevelCommingSoon.Active = false);

    public void ShowLevelPage(City city)
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_info);
        (isShowLevelPage, dragView.CanScroll, panelLevel.Active) = (true, false, true);
        postcard.Show(city);
        // Stops a fade left over from CloseLevelPage, whose ending would hide the new page and
        // unlock scrolling.
        panelLevel.KillTweens();
        panelLevel.FadeTo(1, PageSeconds);
    }

    /// <summary>
    /// The page counts as open, and scrolling stays locked, until the fade has ended.
    /// </summary>
    public void CloseLevelPage() => panelLevel.FadeTo(0, PageSeconds)
        .Then(() => (isShowLevelPage, dragView.CanScroll, panelLevel.Active) = (false, true, false));

    public void ShowNewCityOpenEffect(Vector2 place) => newCityEffect.At(place.X, place.Y).Play();

    public void ShowFinishCityVFX(float x, float y) => finishCityEffect.At(x, y).Play();

    /// <summary>Leaves the map for the room beneath it.</summary>
    public void DestroyMapScene()
    {
        if (isVoteClick) return;
        // Blocks further taps during the fade, as the node is released only at its end.
        Node.Interactable = false;
        Node.KillTweens();
        Node.FadeTo(0, Seconds).Then(() => RelaseInstane(Node));
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnShown()
    {
        IAPController.instances.onSubscriptionClosed += CheckIsPremiumSubs;
        HeaderUIManager.instance?.HomeShopRequested += DestroyMapScene;
        HeaderUIManager.instance?.ShopClosing += ReturnFromShop;
    }

    protected override void OnHidden()
    {
        // This lookup can give null, so the map can still be hidden after the controller is gone.
        Singleton.Of<IAPController>()?.onSubscriptionClosed -= CheckIsPremiumSubs;
        HeaderUIManager.instance?.HomeShopRequested -= DestroyMapScene;
        HeaderUIManager.instance?.ShopClosing -= ReturnFromShop;
    }

    protected override void OnFirstFrame()
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        _ = Node.FadeTo(1, Seconds);
        CheckIsPremiumSubs();
    }

    private static void OpenUnlessFlying(string layout)
    {
        if (Configs.planeState == PlaneState.Flying) return;
        SoundController.PlayTap();
        LoadResourceUI(layout).Forget();
    }

    /// <summary>
    /// Also closes a postcard left open, which makes the map scrollable again.
    /// </summary>
    private void ReturnFromShop()
    {
        bottomBar.GoToMap();
        CloseLevelPage();
    }
}
