/*
 * Moves the match between dressing and make-up, with toMakeUp choosing the direction of each step.
 * After the advert it closes what belongs to the old mode, sets the new GameState, changes layout
 * and screen, moves the camera, and finally fills the tabs and opens the first one.
 * TopicController.SwitchMode calls it and keeps IsSwitching true meanwhile.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Monetization;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Match;

/// <summary>The way from dressing to make-up and back: an advert, the camera's move, and new tabs.</summary>
internal static class ModeSwitch
{
    public static async Task Run(TopicController match, bool toMakeUp, CancellationToken token)
    {
        var (tabs, camera) = (match.categoriesController, GameCameraController.instance!);
        if (toMakeUp) TutorialSteps.Report("GotoMakeUp", MakeupClick);
        match.dressCategoryButton.DisableButton();
        match.makeUpCategoryButton.DisableButton();
        await Interstitial.Show(toMakeUp ? FullAdsPlacement.makeup_click : FullAdsPlacement.dress_click);
        // The match can end while the advert runs; stopping here leaves the mode, the screen and
        // the camera as they were.
        token.ThrowIfCancellationRequested();

        VyShopController.instance?.CloseShopDress();
        DrawController.instance?.LeaveSlot();
        // SwitchMode reads this state to choose the direction of the next switch.
        Configs.GameState = toMakeUp ? GameState.MakeUp : GameState.Dress;
        match.currentType = null;
        (toMakeUp ? tabs.ChangeMakeUpLayout() : tabs.ChangeDressUpLayout()).Forget();
        var screen = UiGameController.instane!;
        (toMakeUp ? screen.ShowMakeUpScreen() : screen.ShowDresScreen()).Forget();
        match.modelController.SetBoxCol();
        if (!toMakeUp) screen.ShowPreviewButton();
        await Wait.NextFrame(token);

        SoundController.instance.LoadAddressableSFX(
            toMakeUp ? Configs.str_sfx_open_makeup_mode : Configs.str_sfx_open_dressup_mode);
        await (toMakeUp ? camera.ZoomToTaget() : camera.BackToNomal());
        await Wait.NextFrame(token);
        if (toMakeUp) tabs.InitMakeUpLable();
        else tabs.InitDressUpLable();
        await Wait.NextFrame(token);
        // Awaited, so IsSwitching stays true until the first tab is open; PUNoDressup relies on
        // that before it focuses another tab.
        await tabs.SelectFirtLabel();
        (toMakeUp ? match.dressCategoryButton : match.makeUpCategoryButton).SetNormal();
        (toMakeUp ? match.makeUpCategoryButton : match.dressCategoryButton).SetSelect();
    }
}
