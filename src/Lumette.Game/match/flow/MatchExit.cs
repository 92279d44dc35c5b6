using Lumette.Game.DressUp;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>The way home from a match that was not played to its end.</summary>
internal static class MatchExit
{
    public static async Task Leave(TopicController match)
    {
        var (hub, sound) = (LoadingController.instances, SoundController.instance);
        UiInput.Enabled = false;
        sound.StopBgmExtraAndReloadBgm();
        await Wait.NextFrame(owner: match);
        if (IronSourceController.instance.canShowAdFull(FullAdsPlacement.back_home))
            hub.ShowWaiting(Strings.Setting.TxtLoadingAd.Text);
        sound.StopAndUnload(sound.sFXLoopAudioSource);
        CacheAssetManager.instance.ClearNonSpecialAssets();
        await match.ClearSceneMemory();
        await Wait.NextFrame(owner: match);
        UiGameController.instane?.ClearSubmitScene();
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_start,
            placement = OtherMetricsPlacement.home,
        });
        LevelSessionTracker.instance.ClearAllItemId();
        hub.ShowSplash(() => GoHomeAfterAdvert().Forget());
    }

    /// <summary>For a match that cannot start, which is no fault of the player's.</summary>
    public static void Abandon()
    {
        BattleTransistion.Instance?.HideTransation();
        LoadingController.instances.TravelTo(SceneNames.Menu);
    }

    private static async Task GoHomeAfterAdvert()
    {
        await Interstitial.Show(FullAdsPlacement.back_home);

        // The advert may have been announced and then not shown.
        LoadingController.instances.HideWaiting();
        await Configs.LoadScene(SceneNames.Menu);
    }
}
