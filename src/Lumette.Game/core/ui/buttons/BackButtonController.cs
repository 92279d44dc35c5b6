using Lumette.Game.Monetization;
using Lumette.Game.Room;

namespace Lumette.Game.Core.UI;

/// <summary>The back key: presses the top-most back button, or else leaves the lobby or offers to quit.</summary>
public sealed class BackButtonController : Component
{
    /// <summary>The battle lobby is open.</summary>
    public bool isSelectTopicPanelOn;

    private readonly TapGuard guard = new(0.4f);

    public static BackButtonController? instance => Singleton.Of<BackButtonController>();

    /// <summary>The back key is heard: not within 0.4 s of the last press.</summary>
    public bool isBackalbe => !guard.IsBlocking;

    public static void LeaveLobby() => LoadingController.instances.ShowSplash(() =>
        IronSourceController.instance.ShowAdsFull(
            new TrackAdsEvent { placementFull = FullAdsPlacement.exit_match },
            () => Configs.LoadScene(SceneNames.Menu).Forget()));

    protected override void OnCreated() => Singleton.Replace(this);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Back) && guard.TryPass()) GetBackButton();
    }

    private static bool IsUncovered(KqButton button) =>
        UiInput.HitTest(Camera.Main.WorldToScreen(button.Node.WorldRect.Centre))?.IsWithin(button.Node) ?? false;

    private void GetBackButton()
    {
        // The tutorials lead the way until the first level, and nothing is to be left behind closed clouds.
        if (Configs.SaveLevel <= 0 || LoadingController.instances.whiteCloud.IsClosed) return;

        // A button in its lock after a tap, or switched off, is pressed all the same.
        var target = Stage.FindAll<KqButton>()
            .Where(button => button.IsBackButton)
            .OrderByDescending(button => button.orderBackButtonType)
            .FirstOrDefault(IsUncovered);
        if (target is not null) target.InvokeBackButton();
        else if (isSelectTopicPanelOn) LeaveLobby();
        else if (MenuController.instance is { isInPanel: false } home) home.ShowConfirmQuit();
    }
}
