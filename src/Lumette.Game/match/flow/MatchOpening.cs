/*
 * Brings a loaded match on screen in a fixed order: camera, tabs, music and background first, then
 * the task popup is filled, and only then does the versus screen lift and the model fade in.
 * TopicController runs it once its content is loaded and passes a token that is cancelled when the
 * match ends, which the waits here observe.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Match;

/// <summary>The start of a match: the stage is set, the versus screen lifts, the model appears with her task.</summary>
internal static class MatchOpening
{
    public static async Task IEStartGame(TopicController match, CancellationToken token)
    {
        var startedAt = Time.Now;
        var (model, tabs) = (match.modelController, match.categoriesController);
        model.SetModelPositon();
        GameCameraController.instance!.SetStartCamera();
        tabs.InitDressUpLable();
        await SoundController.instance.LoadAddressableBGM(Configs.str_bgm_game);
        match.dressCategoryButton.SetSelect();
        match.makeUpCategoryButton.SetNormal();
        tabs.SelectFirtLabel().Forget();
        BgTopicController.instances!.InitBg(match.currentTask.background).Forget();
        await Wait.NextFrame(token);
        // The model must be built and dressed before the screen lifts and she is faded in.
        await Wait.Until(() => match.isInitPlayer1, token);
        // Awaited so that the texts and the cover are in place before ShowTaskInfo opens the
        // popup.
        await PuInfo.instances!.InnitInfoTask(match.currentTask);

        BattleTransistion.Instance?.HideTransation();
        await Wait.Seconds(0.4f, token);
        model.ShowFadeModel();
        UiGameController.instane!.StartGame();
        await Wait.Seconds(0.3f, token);
        PuInfo.instances.ShowTaskInfo();
        UiGameController.instane.AllowPlay();
        // The load time is in milliseconds and includes both waits above, so 2.5 seconds are
        // reported as 2500.
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_finish,
            placement = OtherMetricsPlacement.match,
            load_time = (int)((Time.Now - startedAt) * 1000),
            is_load = IronSourceController.instance.isAdsInit ? "1" : "0",
        });
        if (!Configs.IsFinishTut) TutorialRunner.instance?.RunGameTut().Forget();
    }
}
