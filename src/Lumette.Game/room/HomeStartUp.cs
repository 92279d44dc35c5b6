/*
 * Brings the home up on its first frame: it sets up tasks and decor, opens at most one tutorial or
 * the daily reward, starts preloading the battle lobby, then takes the splash away. Run goes
 * through the awaited steps in order inside OrShowFailure, so an exception in one of them ends in
 * a failure panel. Forgotten tasks run alongside, and their errors do not reach that handler.
 * Later steps rely on what earlier ones put in place.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>Builds the home behind the clouds, opens whatever is due, and lets the player in.</summary>
public sealed class HomeStartUp(MenuController menu) : Component
{
    private static DataController Data => DataController.instance;

    /// <summary>Runs a step that builds a room. If it fails the player is told, not left in the clouds.</summary>
    public static async Task OrShowFailure(Func<Task> step)
    {
        // A cancellation passes through, so a build given up midway, as when a slot's Lifetime
        // ends, shows no failure panel.
        try
        {
            await step();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"The room could not be built. {error}");
            string culprit = (error as ContentException)?.Key ?? error.Message;
            Stage.Add(LoadingLayout.Failure(culprit, () => App.Current.Quit(1)));
            // A flow may have switched UI input off, and the panel's quit action needs it.
            MenuCameraController.instance?.EnableUIInput();
            LoadingController.instances.HideSplash();
        }
    }

    protected override void OnFirstFrame() => OrShowFailure(Run).Forget();

    private static void ReportLoadingTime(DateTimeOffset began)
    {
        if (SceneFlow.FromScene == SceneFlow.EntryPoint.Menu) return;

        // A launch takes its duration from TimeRequestAds; otherwise it is counted from the start
        // of Run, so 2.5 seconds are sent as 2500.
        bool isLaunch = SceneFlow.FromScene == SceneFlow.EntryPoint.AppLaunch;
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_finish,
            placement = isLaunch ? OtherMetricsPlacement.app_open : OtherMetricsPlacement.home,
            is_load = IronSourceController.instance.isAdsInit ? "1" : "0",
            load_time = isLaunch
                ? TimeRequestAds.Instance.StopMeasureFeatureAndGetDurationMs()
                : (int)(Time.Clock.GetUtcNow() - began).TotalMilliseconds,
        });
    }

    private async Task Run()
    {
        var began = Time.Clock.GetUtcNow();
        LoadingController.instances.isFirstLoadMenu = true;
        if (!Configs.isBannerShowed) IronSourceController.instance.ShowBanner();
        SoundController.instance.LoadAddressableBGM(Configs.str_bgm_map).Forget();
        // Must be filled before the lobby preload below, which hands these ids to InitTopic.
        menu.topics = [.. FactorTypesController.instances.factors.values.Select(topic => topic.id)];
        // Comes before InitDecor, because a slot of the current room looks in taskBoughtIds to
        // learn whether it is bought.
        RoomTaskController.instance!.Init();
        Data.InitWardrobe().Forget();
        Data.LoadDailyCheckinData().Forget();

        var decor = DecorController.instance!;
        await decor.InitDecor();
        menu.btnDailyCheckin.Active = !Configs.isRewardAllDailyCheckin;
        if (Data.completedRoomIds.Contains(decor.currentRoomID)) menu.OfferNewRoom();
        await OpenWhatIsDue();
        menu.PreLoadIUBattleModelCanvas().Forget();
        await NextFrame();
        menu.holderPageController.InitHoldePage();
        await NextFrame();
        menu.CheckBuyRemoveAd();
        LoadingController.instances.HideSplash();
        menu.IsReady = true;

        if (!Configs.isFirstCheckLevelSession)
        {
            Configs.isFirstCheckLevelSession = true;
            LevelSessionTracker.instance.FirstCheckTrigger();
            TrackingIndex.instance.CheckNotifiClick();
        }

        ReportLoadingTime(began);
    }

    private async Task OpenWhatIsDue()
    {
        // The first case that holds wins. The decor tutorial is awaited, so it holds back the
        // splash's removal; the other two load while start-up goes on.
        if (!Configs.IsFinishDecorTuto)
        {
            await DynamicLoading.LoadResourceUI("TutorialDecor");
        }
        else if (!Configs.IsFinishTut)
        {
            DynamicLoading.LoadResourceUI("TutorialCanvas").Forget();
        }
        else if (!Configs.isRewardAllDailyCheckin && DatetimeController.instance.IsNewDayToShowPopupDailyReward())
        {
            menu.ShowDailyReward();
        }
    }
}
