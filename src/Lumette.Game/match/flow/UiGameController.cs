using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Match;

/// <summary>Moves the match's controls between play, the preview and the judging show, and opens its popups.</summary>
public sealed class UiGameController : Component
{
    // Where the controls wait while they are off screen.
    public const float ReviewAwayX = 95.5f;
    public const float LeftAwayX = -100;
    public const float SubmitAwayY = -175;

    private const float Seconds = 0.3f;

    /// <summary>The first match is always won.</summary>
    public bool forceWin;

    public Node controls = null!;
    public Node panelDressUp = null!;
    public Node panelTaskInfo = null!;
    public Node previewTitle = null!;
    public Node btnExit = null!;
    public Button btnReview = null!;
    public Button btnInfoTask = null!;
    public Button btnBackPreview = null!;
    public Button btnSubmit = null!;
    public Node tfParentCanvasNormal = null!;
    public Node tfParentCanvasScale = null!;

    private bool isPreviewing;
    private Task<Node?>? resultAhead, waitAhead;

    public static UiGameController? instane => Singleton.Of<UiGameController>();

    private static TopicController Match => TopicController.instances!;

    public void StartGame() => ShowPreviewButton();

    /// <summary>Until the task has been shown, the controls take no taps.</summary>
    public void AllowPlay() => controls.BlocksInput = true;

    public void ShowPreviewButton() => SlideSideButtons(-80, 43);

    /// <summary>The close-up needs nothing of this screen beyond what the tabs and the camera do.</summary>
    public Task ShowMakeUpScreen(Action? onShowDone = null)
    {
        onShowDone?.Invoke();
        return Task.CompletedTask;
    }

    public Task ShowDresScreen(Action? onShowDone = null)
    {
        onShowDone?.Invoke();
        return Task.CompletedTask;
    }

    public void HidePreviewButton() => SlideSideButtons(ReviewAwayX, LeftAwayX);

    public void ShowPrivewScreen()
    {
        if (isPreviewing || Match.IsSwitching || Match.IsOver) return;
        TutorialSteps.Report(ReviewClick);
        ExtraGuide.instance?.HideDragItemGuide();

        // Nothing that is only being tried on may reach the judges.
        VyShopController.instance?.CloseShopDress();
        DrawController.instance?.LeaveSlot();
        Match.modelController.CheckAllItemIsUnlock();
        EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick);

        SetPreview(true);
        HidePreviewButton();
        BtnFreeCoins.instance?.Hide();
        HeaderUIManager.instance?.HideBar();
        GameCameraController.instance?.ShowPreview();
    }

    /// <param name="isBackToDressUp">Runs the whole switch into dressing, which opens its first tab again.</param>
    public void BackPreviewScreen(bool isBackToDressUp)
    {
        if (!isPreviewing || Match.IsOver) return;
        SetPreview(false);
        ShowPreviewButton();
        BtnFreeCoins.instance?.Show();
        HeaderUIManager.instance?.ShowBar();
        if (Configs.GameState == GameState.MakeUp)
        {
            ItemThumbController.instance?.RefreshItem();
            GameCameraController.instance?.ZoomToTaget();
            return;
        }

        GameCameraController.instance?.HidePreview();
        if (!isBackToDressUp) return;
        Configs.GameState = GameState.MakeUp;
        Match.ChangeGameState();
    }

    public void HideAll()
    {
        SlidePreviewControls(areIn: false);
        HeaderUIManager.instance?.HideBar();
    }

    public void ClearSubmitScene()
    {
        panelTaskInfo.Destroy();
        panelDressUp.Destroy();
    }

    public void ShowPUNotEnoughItem() => Open(PUNoDressup.LayoutKey, tfParentCanvasScale).Forget();

    public void ShowPUNoMakeUp() => Open(PUNoMakeup.LayoutKey, tfParentCanvasScale).Forget();

    public void ShowPUPermisson() => Open(DynamicLoading.LayoutFolder + "BoxPermission", tfParentCanvasScale).Forget();

    public void ShowBoxSaveImgSucces() =>
        Open(DynamicLoading.LayoutFolder + "BoxSaveImageSuccess", tfParentCanvasScale).Forget();

    public void ShowShop() => DynamicLoading.LoadResourceUI(ShopController.OverMatchLayout).Forget();

    /// <summary>
    /// Builds the wait for the rival switched off while the player's model steps aside, and has its pictures decoded
    /// and moved into graphics memory, so that the frame that opens it need not. It opens when it would have all the same.
    /// </summary>
    public void PrepareWaitOpponent()
    {
        if (Configs.IsFinishTut) waitAhead ??= BuildAhead(PanelWaitOpponent.LayoutKey, growing: false);
    }

    public async Task ShowPanelWaitOpponent()
    {
        if (!Configs.IsFinishTut)
        {
            IronSourceController.instance.LoadRewardAd();
            Configs.IsFinishTut = forceWin = true;
            Pray.Log("XXX finish tut, load reward ad");
            return;
        }

        var panel = await OpenAhead(PanelWaitOpponent.LayoutKey, waitAhead);
        waitAhead = null;
        if (panel.IfAlive()?.Get<PanelWaitOpponent>() is { } waiting) await waiting.Show();
    }

    public void ShowFinalResult(bool isWin) => OpenResult(isWin).Forget();

    /// <summary>
    /// Builds the result panel switched off while the verdict stands, and has its pictures decoded and moved into
    /// graphics memory, so that the frames that open it need not. It opens when it would have all the same.
    /// </summary>
    public void PrepareFinalResult(bool isWin) => resultAhead ??= BuildAhead(
        PanelFinalBattleResult.LayoutKey, growing: true, panel => panel.Get<PanelFinalBattleResult>()?.Present(isWin));

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() =>
        btnReview.Interactable = btnInfoTask.Interactable = btnBackPreview.Interactable = Configs.IsFinishTut;

    private static Task<Node?> Open(string key, Node parent) =>
        AddressablesManager.Instance.InstantiateGameObjectWithParent(key, parent);

    private static Node Still(IElement control)
    {
        control.Node.KillTweens();
        return control.Node;
    }

    private async Task OpenResult(bool isWin)
    {
        var panel = await OpenAhead(PanelFinalBattleResult.LayoutKey, resultAhead);
        resultAhead = null;
        panel.IfAlive()?.Get<PanelFinalBattleResult>()?.Show(isWin);
    }

    /// <summary>Switches on a panel built ahead, or builds it now if it was not.</summary>
    private async Task<Node?> OpenAhead(string key, Task<Node?>? ahead)
    {
        if (ahead is null) return await Open(key, tfParentCanvasNormal);

        // Built this way it opens a frame after it is asked for, as one built then would at the soonest.
        await Task.WhenAll(ahead, NextFrame());
        var panel = (await ahead).IfAlive();
        panel?.Active = true;
        return panel;
    }

    /// <param name="growing">Whether it opens growing from nothing, so that its smaller sizes are readied too.</param>
    /// <param name="present">Puts up what it shows, while it is still switched off.</param>
    private async Task<Node?> BuildAhead(string key, bool growing, Action<Node>? present = null)
    {
        var panel = (await AddressablesManager.Instance.InstantiateHiddenWithParent(key, tfParentCanvasNormal)).IfAlive();
        if (panel is null) return null;
        present?.Invoke(panel);
        panel.PicturesDecoded(growing).Forget();
        return panel;
    }

    private void SetPreview(bool isOn)
    {
        SoundController.PlayTap();
        isPreviewing = isOn;
        btnExit.Active = panelDressUp.BlocksInput = !isOn;
        Still(panelDressUp).AnchoredMoveYTo(isOn ? -625 : 0, Seconds, Ease.Linear);
        panelDressUp.FadeTo(isOn ? 0 : 1, Seconds, isOn ? Ease.InQuad : Ease.OutQuad);
        SlidePreviewControls(isOn);
    }

    private void SlidePreviewControls(bool areIn)
    {
        Still(btnBackPreview).AnchoredMoveXTo(areIn ? 42.5f : LeftAwayX, Seconds);
        Still(btnSubmit).AnchoredMoveYTo(areIn ? 125 : SubmitAwayY, Seconds);
        Still(previewTitle).FadeTo(areIn ? 1 : 0, Seconds);
        btnSubmit.Node.Interactable = areIn;
    }

    private void SlideSideButtons(float reviewX, float infoX)
    {
        Still(btnReview).AnchoredMoveXTo(reviewX, 0.2f, Ease.Linear);
        Still(btnInfoTask).AnchoredMoveXTo(infoX, 0.2f, Ease.Linear);
    }
}
