/*
 * Leads the player through dressing, make-up, review and submit as a state machine on
 * gameStateClick. GameActionRunner passes the current state to GameAction, which sets the next
 * state to wait for and prepares the hand: HandOnTab points at a tab, Demonstrate loops a drag
 * from a thumbnail to the model. When a gesture comes to nothing, ShownAgain names the step to go
 * back to and Demonstrate runs again with lastExample. mskAll blocks the screen while the hand
 * gets ready. The steps rely on the numeric order of GameStateClick.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Match;
using static Lumette.Game.Monetization.TrackOtherMetricsEvent;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.Tutorials;

// The steps of the dressing, each started by the report of the action that it waits for.
public sealed partial class TutorialRunner
{
    /// <summary>Where the hand starts from a thumbnail, and where on the model it takes the item.</summary>
    private static readonly Dictionary<GameStateClick, Demonstration> Demonstrations = new()
    {
        [DragHair] = new(new(1, -1.5f), new(0.9f, 0.2f)),
        [DragShirt] = new(new(1, -1.5f), new(0.9f, -1)),
        [DragPan] = new(new(1, -1.5f), new(0.9f, -2)),
        [DragShoe] = new(new(1, -1.5f), new(0.9f, -3.7f)),
        [LipDraw] = new(new(0.14f, -0.22f), new(0.1f, 1.05f), NativeScale: 0.4f),
        [LensDrag] = new(new(0.14f, -0.22f), new(0.1f, 1.3f), NativeScale: 1),
    };

    /// <summary>The hand's place on a tab and on the make-up button, from their bottom left corners.</summary>
    private static readonly Vector2 OnTab = new(192.5f, -120.5f), OnMakeUp = new(189, -126);

    /// <summary>The mirrored hand's place under the review and the submit buttons, from their pivots.</summary>
    public static readonly Vector2 OnReview = new(-175.5f, -107.5f), OnSubmit = new(-200, -112.5f);

    /// <summary>
    /// In most cases gameStateClick is set before the first await, so a report that arrives during
    /// a wait is taken for the next step. None and ToLabel have no case, so a report in either
    /// changes nothing.
    /// </summary>
    private async Task GameAction(GameStateClick step)
    {
        switch (step)
        {
            case CloseTopicPopup:
                gameStateClick = DragHair;
                mskAll.Active = true;
                hand.Node.Active = false;
                hand.dragImage.Node.Active = true;
                await Delay(0.7f);
                Demonstrate(DragHair, onFirstPass: null);
                Track(ActionCate.click, nameof(CloseTopicPopup), 2);
                break;
            case DragHair or DragShirt or DragPan or DragShoe:
                // TopicWithoutTrousers jumps from DragShirt (5) to SelectPantComplete (9), whose
                // case points at the shoes tab; otherwise DragShirt leads to SelectShirtComplete
                // (6), whose case points at pantLabel.
                gameStateClick = step == DragShirt && Configs.topic_tut_id == TopicWithoutTrousers
                    ? SelectPantComplete
                    : step + 1;
                DragSeen();
                // The index carries on from the lobby's 0 and 1: DragHair has the value 2 and is
                // sent as 3. From LipClick on, the index equals the value, as ToLabel sends no
                // event.
                Track(ActionCate.drag, step.ToString(), (int)step + 1);
                break;
            case SelectHairComplete:
                gameStateClick = SelectShirtLabel;
                await HandOnTab(shirtLabel);
                Track(ActionCate.drag, nameof(SelectHairComplete), 4);
                break;
            case SelectShirtLabel or SelectShoeLabel:
                if (step == SelectShoeLabel) Pray.Log("TTT Shoe Clickkk");
                mskAll.Active = true;
                // The drag loop leaves IsClick alone, so without this the hand would go on tapping
                // while it carries the item.
                hand.IsClick = false;
                if (step == SelectShoeLabel) hand.Node.Active = false;
                await Delay(step == SelectShirtLabel ? 0.5f : 0.75f);
                // Here the state moves on only with the first pass: for the shirt, 0.5 s of delay
                // and 0.4 s of the pass, so about 0.9 s after the report.
                Demonstrate(step + 1, onFirstPass: () => gameStateClick = step + 1);
                Track(ActionCate.click, step.ToString(), (int)step + 1);
                break;
            case SelectShirtComplete or SelectPantComplete:
                gameStateClick = step + 1;
                await HandOnTab(step == SelectShirtComplete ? pantLabel : shoesLabel);
                Track(ActionCate.drag, step.ToString(), (int)step + 1);
                break;
            case SelectPanLabel:
                gameStateClick = DragPan;
                mskAll.Active = true;
                hand.IsClick = false;
                hand.Node.Active = false;
                await Delay(0.5f);
                Demonstrate(DragPan, onFirstPass: null);
                Track(ActionCate.click, nameof(SelectPanLabel), 8);
                break;
            case SelectShoeComplete:
                gameStateClick = MakeupClick;
                mskAll.Active = true;
                await ShowHand(OnMakeUp, isAnimationClick: true, isRotationRight: false, Match.makeUpCategoryButton.Node);
                // RunGameTut switched this button off; it comes on once the hand has arrived, and
                // MakeupClick switches it off again.
                Match.makeUpCategoryButton.btn.Interactable = true;
                Track(ActionCate.drag, nameof(SelectShoeComplete), 13);
                break;
            case MakeupClick:
                gameStateClick = ToLabel;
                mskAll.Active = true;
                itemDragExample = null;
                HideHand().Forget();
                Match.makeUpCategoryButton.btn.Interactable = false;
                Track(ActionCate.click, nameof(MakeupClick), 14);
                break;
            case LipClick:
                gameStateClick = LipDraw;
                mskAll.Active = true;
                hand.IsClick = false;
                Demonstrate(LipDraw, onFirstPass: null);
                Track(ActionCate.click, nameof(LipClick), 15);
                break;
            case LipDraw:
                gameStateClick = FinishLipDraw;
                hand.dragImage.Node.Active = false;
                itemDragExample = null;
                HideHand().Forget();
                Track(ActionCate.use_makeup, nameof(LipDraw), 16);
                break;
            case FinishLipDraw:
                gameStateClick = SelectLensLabel;
                await HandOnTab(lensLabel);
                Track(ActionCate.use_makeup, nameof(FinishLipDraw), 17);
                break;
            case SelectLensLabel:
                gameStateClick = LensDrag;
                mskAll.Active = true;
                lensLabel?.btn.Interactable = false;
                hand.IsClick = false;
                await Delay(0.5f);
                Demonstrate(LensDrag, onFirstPass: null);
                Track(ActionCate.click, nameof(SelectLensLabel), 18);
                break;
            case LensDrag:
                gameStateClick = FinishLensDrag;
                hand.dragImage.Node.Active = false;
                HideHand().Forget();
                Track(ActionCate.use_makeup, nameof(LensDrag), 19);
                break;
            case FinishLensDrag:
                gameStateClick = ReviewClick;
                await PointAtReview();
                Track(ActionCate.use_makeup, nameof(FinishLensDrag), 20);
                break;
            case ReviewClick:
                gameStateClick = SubmitClick;
                var submit = UiGameController.instane!.btnSubmit;
                submit.Interactable = true;
                hand.Node.SetParent(submit.Node);
                // The hand is still mirrored from PointAtReview and a turn is relative, so passing
                // true here would turn it back.
                ShowHand(OnSubmit.X, OnSubmit.Y, isAnimationClick: true, isRotationRight: false).Forget();
                Track(ActionCate.click, nameof(ReviewClick), 21);
                break;
            case SubmitClick:
                // One past SubmitClick matches no case, so a further report while the hand slides
                // away does nothing.
                gameStateClick++;
                await HideHand();
                Track(ActionCate.click, nameof(SubmitClick), 22);
                Node.Destroy();
                break;
        }
    }

    /// <summary>
    /// Where the hand is to take an item on the model. The points on her body were measured on a figure shown
    /// smaller than ours, so the fingertip's place is scaled up to ours about her anchor.
    /// </summary>
    internal static Vector2 OnModel(TutorialHand hand, Vector2 offset)
    {
        const float FigureScale = 1.38f;
        var tip = hand.FingertipOffset;
        // The result is where the node goes, not the fingertip, so the tip is added before scaling
        // and taken off afterwards. With a tip offset of zero, DragShirt's (0.9, -1) lands (1.242,
        // -1.38) from the model's position.
        return Match.modelController.Node.Position.XY + FigureScale * (offset + tip) - tip;
    }

    /// <summary>The step that shows a drag again, if the player has stopped short at this one.</summary>
    private static GameStateClick? ShownAgain(GameStateClick step) => step switch
    {
        SelectHairComplete or SelectShirtComplete or SelectPantComplete or SelectShoeComplete => step - 1,
        FinishLipDraw or FinishLensDrag => step - 1,
        _ => null,
    };

    /// <summary>Starts the hand carrying the example's picture onto the model.</summary>
    /// <param name="onFirstPass">What happens as the first pass gets under way, besides freeing the screen.</param>
    private void Demonstrate(GameStateClick drag, Action? onFirstPass)
    {
        if (itemDragExample.IfAlive() is not { } example)
        {
            // Nothing to carry: the screen is not to stay blocked.
            mskAll.Active = false;
            // The step must still move on: for SelectShirtLabel and SelectShoeLabel this callback
            // is what changes gameStateClick.
            onFirstPass?.Invoke();
            return;
        }

        var (from, onto, nativeScale) = Demonstrations[drag];
        // Kept apart from itemDragExample, which DragSeen clears, so that GestureCameToNothing can
        // still repeat this drag.
        lastExample = example;
        hand.Carry(example.view.Carried, nativeScale);
        // A tool paints with its tip, so the finger stops where that tip touches her.
        var to = OnModel(hand, onto);
        if (example.thumbType == ThumbType.Draw) to -= ThumbDrag.TipFromPointer(example);
        // Not awaited, as the loop runs until isMoveLoopHand goes false. The callback comes 0.4 s
        // into the first pass, before the hand arrives.
        HandMoveToLoop2(example.Node.Position.XY + from, to, () =>
        {
            mskAll.Active = false;
            onFirstPass?.Invoke();
        }).Forget();
    }

    private void DragSeen()
    {
        HideHand().Forget();
        hand.dragImage.Node.Active = false;
        // With no example, a Demonstrate that runs before a new one is set just frees the screen.
        itemDragExample = null;
        countToGetItemDrag = 0;
    }

    private async Task HandOnTab(LabelDetails? tab)
    {
        if (tab.IfAlive() is null)
        {
            // The callers have already set the next state; a missing or destroyed tab must not
            // leave the screen blocked.
            mskAll.Active = false;
            return;
        }

        mskAll.Active = true;
        await ShowHand(OnTab, isAnimationClick: true, isRotationRight: false, tab!.Node);
        tab.btn.Interactable = true;
    }

    private async Task PointAtReview()
    {
        var review = UiGameController.instane!.btnReview;
        review.Interactable = true;
        hand.Node.SetParent(review.Node);
        await Delay(0.3f);
        // The hide begun by LensDrag may still be sliding the hand away, and would pull against
        // the move below.
        hand.Node.KillTweens();
        await ShowHand(OnReview.X, OnReview.Y, isAnimationClick: true, isRotationRight: true);
        mskAll.Active = false;
    }

    /// <summary>
    /// From is added to the thumbnail's position in the world; To is an offset that OnModel scales.
    /// Without a NativeScale the picture is fitted into the hand's CarrySize.
    /// </summary>
    private readonly record struct Demonstration(Vector2 From, Vector2 To, float? NativeScale = null);
}
