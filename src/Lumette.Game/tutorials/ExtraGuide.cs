using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Tutorials;

/// <summary>
/// Reminds a player who sits in the dress-up screen without dragging anything how to dress the model: after a
/// quiet spell the hand carries a thumbnail onto her, until the player acts. At most once a screen, and never
/// before the first match is done.
/// </summary>
public sealed class ExtraGuide : Component
{
    private static readonly Vector2 FromThumbnail = new(1, -1.5f), OntoModel = new(0.9f, 0.2f);

    public TutorialHand hand = null!;
    public Node view = null!;

    /// <summary>The thumbnail that the hand drags from: the first that was set up in this screen.</summary>
    public VyFashionThumb? itemDragExample;

    /// <summary>While true the countdown does not run.</summary>
    public bool isUserDragItem = true;

    public float timeLeft;
    public float timeCountToShowDrag = 10;
    public bool isShowingDragItemHand;
    public bool first;

    private CancellationTokenSource? cancellationTokenSource;

    public static ExtraGuide? instance => Singleton.Of<ExtraGuide>();

    public float tweenDuration { get => hand.tweenDuration; set => hand.tweenDuration = value; }

    public bool isMoveLoopHand { get => hand.isMoveLoopHand; set => hand.isMoveLoopHand = value; }

    /// <summary>Arms the countdown, the first time the task popup closes.</summary>
    public void StartCountTimeShowTut()
    {
        if (first) return;
        (isUserDragItem, first) = (false, true);
    }

    /// <summary>The player has acted: the hint goes, or never comes.</summary>
    public void HideDragItemGuide()
    {
        if (isShowingDragItemHand)
        {
            isShowingDragItemHand = false;
            hand.HideHand().Forget();
        }
        else if (!isUserDragItem)
        {
            isUserDragItem = true;
        }
    }

    public void ResetTimeLeft() => timeLeft = timeCountToShowDrag;

    public async Task ShowTutDragItem()
    {
        (isShowingDragItemHand, isUserDragItem) = (true, true);
        if (itemDragExample.IfAlive() is not { } example || TopicController.instances is null) return;
        hand.Carry(example.view.Carried);
        await HandMoveToLoop2(example.Node.Position.XY + FromThumbnail, TutorialRunner.OnModel(hand, OntoModel));
    }

    public Task HandMoveToLoop2(Vector2 startPos, Vector2 endPos)
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
        cancellationTokenSource = new();
        return hand.HandMoveToLoop2(startPos, endPos);
    }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this))
        {
            Node.Destroy();
            return;
        }

        ResetTimeLeft();
        hand.ResetHandPivot();
    }

    protected override void OnFrame()
    {
        if (isUserDragItem || !Configs.IsFinishTut) return;
        timeLeft -= Time.Delta;
        if (timeLeft <= 0) ShowTutDragItem().Forget();
    }

    protected override void OnHidden() => isMoveLoopHand = false;

    protected override void OnDestroyed()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
    }
}
