using Lumette.Game.DressUp;
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using static Lumette.Game.Monetization.TrackOtherMetricsEvent;

namespace Lumette.Game.Tutorials;

/// <summary>
/// Guides the player through her first match, from the home's play button to the submit. The screens report
/// each action to it, and it points the hand at the one control that leads on.
/// </summary>
public sealed partial class TutorialRunner : Component
{
    public const string LayoutName = "TutorialCanvas";

    /// <summary>The topic whose tasks take no trousers, so that the hand goes from the top to the shoes.</summary>
    public const string TopicWithoutTrousers = "187";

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

    public Node view = null!;
    public TutorialHand hand = null!;
    public Canvas handCanvas = null!;
    public Node mskAll = null!;
    public Image mskNewGame = null!;
    public Image mskStart = null!;

    public MapStateClick mapStateClick;
    public GameStateClick gameStateClick;

    /// <summary>The thumbnail that the hand drags from.</summary>
    public VyFashionThumb? itemDragExample;

    public int countToGetItemDrag;

    // The tabs that the hand points at; each registers itself.
    public LabelDetails? shirtLabel;
    public LabelDetails? pantLabel;
    public LabelDetails? shoesLabel;
    public LabelDetails? lensLabel;

    /// <summary>The thumbnail of the last demonstration, to show it again after a gesture that came to nothing.</summary>
    private VyFashionThumb? lastExample;

    public static TutorialRunner? instance => Singleton.Of<TutorialRunner>();

    private static TopicController Match => TopicController.instances!;

    public Task ShowHand(float x, float y, bool isAnimationClick, bool isRotationRight, Node? parent = null) =>
        hand.ShowHand(x, y, isAnimationClick, isRotationRight, parent);

    public Task ShowHand(Vector2 pos, bool isAnimationClick, bool isRotationRight, Node? parent = null) =>
        hand.ShowHand(pos, isAnimationClick, isRotationRight, parent);

    public Task HideHand() => hand.HideHand();

    public Task HandMoveToLoop2(Vector2 startPos, Vector2 endPos, Action? onFinishFirstHand = null) =>
        hand.HandMoveToLoop2(startPos, endPos, onFinishFirstHand);

    public void ResetHandPivot() => hand.ResetHandPivot();

    /// <summary>The home's step: points at the play button.</summary>
    public async Task RunMenuTut()
    {
        mskAll.Active = true;
        await Delay(1);
        if (MenuController.instance?.playBtn is { } play) PlaceOver(mskNewGame, play);
        mskNewGame.Node.Active = true;
        await mskNewGame.ScaleTo(new Vector3(-4, 4, 4), 0.25f);
        var at = mskNewGame.Node.LocalPosition;
        ShowHand(at.X - 20, at.Y, isAnimationClick: true, isRotationRight: false).Forget();
        mskAll.Active = false;
        mapStateClick = MapStateClick.NewGameClick;
    }

    /// <summary>Handles the lobby's current step, then moves on to the next.</summary>
    public void MapActionRunner() => MapAction().Forget();

    /// <summary>Takes over the match screen at the end of its start sequence.</summary>
    public Task RunGameTut()
    {
        handCanvas.OverridesSorting = true;
        BelongToThisScene();
        gameStateClick = GameStateClick.CloseTopicPopup;
        Match.makeUpCategoryButton.btn.Interactable = Match.dressCategoryButton.btn.Interactable = false;
        hand.Node.Active = false;
        return Task.CompletedTask;
    }

    /// <summary>Handles the action that the current step of the match expects, and moves on.</summary>
    /// <param name="log">What the caller saw; only for reading the log.</param>
    public void GameActionRunner(string log = "") => GameAction(gameStateClick).Forget();

    /// <summary>
    /// A drop that missed the model, or a drawing left unfinished: the step goes back to the demonstration,
    /// so that the player is shown again what to do.
    /// </summary>
    public void GestureCameToNothing()
    {
        if (lastExample.IfAlive() is not { } example || ShownAgain(gameStateClick) is not { } drag) return;
        gameStateClick = drag;
        itemDragExample = example;
        Demonstrate(drag, onFirstPass: null);
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
        {
            Node.Destroy();
            return;
        }

        handCanvas.OverridesSorting = false;
        RunMenuTut().Forget();
        mskNewGame.AlphaHitThreshold = 0.2f;
    }

    private static void Track(ActionCate category, string name, int index) =>
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = EventName.tutorial_action, action_cate = category, action_name = name, action_index = index,
        });

    /// <summary>Sets a hole mask's hole over a control.</summary>
    private static void PlaceOver(Image mask, Node control) => mask.Node.Position = control.WorldRect.Centre.WithZ();

    private async Task MapAction()
    {
        switch (mapStateClick)
        {
            case MapStateClick.NewGameClick:
                mskAll.Active = true;
                mskNewGame.Node.Active = false;
                TutorialDecor.instance?.Node.Destroy();
                HideHand().Forget();
                Track(ActionCate.click, nameof(MapStateClick.NewGameClick), 0);
                break;
            case MapStateClick.FinishSelectTopic:
                if (UIBattleModel.instance?.btnStart is not { } start) return;
                PlaceOver(mskStart, start);
                mskStart.Node.Active = true;
                await ShowHand(start.LocalPosition.XY, isAnimationClick: true, isRotationRight: false);
                mskAll.Active = false;
                break;
            case MapStateClick.PlayClick:
                mskStart.Node.Active = false;
                HideHand().Forget();
                ResetHandPivot();
                Node.KeepAcrossScenes();
                Track(ActionCate.click, nameof(MapStateClick.PlayClick), 1);
                break;
            default:
                return;
        }

        mapStateClick++;
    }

    // Carried over from the home, it now ends with the match, whichever way the player leaves it.
    private void BelongToThisScene()
    {
        Node.SetParent(Match.Node, keepWorld: false);
        Node.SetParent(null, keepWorld: false);
    }
}
