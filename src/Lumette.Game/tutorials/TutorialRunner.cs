namespace Lumette.Game.Tutorials;

/// <summary>Guides the player through her first match. Screens report each action to it.</summary>
public sealed class TutorialRunner : Component
{
    public enum MapStateClick
    {
        NewGameClick,
        FinishSelectTopic,
        PlayClick,
    }

    public enum GameStateClick
    {
        None,
        CloseTopicPopup,
        DragHair,
        SelectHairComplete,
        SelectShirtLabel,
        DragShirt,
        SelectShirtComplete,
        SelectPanLabel,
        DragPan,
        SelectPantComplete,
        SelectShoeLabel,
        DragShoe,
        SelectShoeComplete,
        MakeupClick,
        ToLabel,
        LipClick,
        LipDraw,
        FinishLipDraw,
        SelectLensLabel,
        LensDrag,
        FinishLensDrag,
        ReviewClick,
        SubmitClick,
    }

    public MapStateClick mapStateClick;
    public GameStateClick gameStateClick;

    /// <summary>The thumbnail that the hand drags from.</summary>
    public Component? itemDragExample;

    // The tabs that the hand points at; each registers itself.
    public Component? shirtLabel;
    public Component? pantLabel;
    public Component? shoesLabel;
    public Component? lensLabel;

    public static TutorialRunner? instance => Singleton.Of<TutorialRunner>();

    /// <summary>Advances the lobby's steps by one.</summary>
    public void MapActionRunner()
    {
    }

    /// <summary>Handles the action that the current step of the match expects, and advances.</summary>
    public void GameActionRunner(string action = "")
    {
    }

    /// <summary>Takes over the match screen at the end of its start sequence.</summary>
    public Task RunGameTut() => Task.CompletedTask;
}
