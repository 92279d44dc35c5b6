namespace Lumette.Game.Match;

/// <summary>Asks whether a look with no make-up should go to the judges as it is.</summary>
public sealed class PUNoMakeup : PopUpAnimation
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "PUNoMakeUp";

    public void Submit()
    {
        if (isCLick) return;
        TopicController.instances?.Submit(isQuickSubmit: true);
        ClosePopUp(true);
    }

    public void MakeupClick()
    {
        if (isCLick) return;
        ClosePopUp(true);
        UiGameController.instane?.BackPreviewScreen(isBackToDressUp: false);
        Configs.GameState = GameState.Dress;
        TopicController.instances?.ChangeGameState();
    }
}
