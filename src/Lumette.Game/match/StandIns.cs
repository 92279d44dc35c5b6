/*
 * Gives the match's flow its judging-show members, with bodies that finish at once. A created
 * EndGameController claims the singleton, which is how TopicController finds it after a submit;
 * its ShowFinalBattle returns a completed task, so that await goes straight on.
 */
using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

// What the match's flow calls, until the versus screen, the judging show and the result panel exist.
public static class JudgingLayouts
{
    /// <summary>
    /// Each call creates a new controller and returns its node; modelParent is not used.
    /// </summary>
    public static Node Show(Node modelParent) => new EndGameController().Node;

    public static UiUserModelInfo ModelInfo() => new();

    public static EndGameDragItem Replay() => new();
}

public sealed class EndGameController : Component
{
    /// <summary>
    /// Null until a controller has been created and has claimed the place.
    /// </summary>
    public static EndGameController? instance => Singleton.Of<EndGameController>();

    public Task ShowFinalBattle(VyFashionModelController model) => Task.CompletedTask;

    protected override void OnCreated() => Singleton.Claim(this);
}

public sealed class UiUserModelInfo : Component
{
    public Node? cards;
    public Node? scoreBox;
}

public sealed class EndGameDragItem : Component
{
    public VyFashionType currentFashionType = null!;
    public bool isHasItem;

    public void SetDragItem(SpriteRenderer front, SpriteRenderer back, bool isPlayer) { }

    public Task SetDragMakeUpTool(SpriteRenderer front, bool isPlayer) => Task.CompletedTask;

    /// <summary>
    /// Runs moveDone before returning, so the caller's follow-up happens inside this call and not
    /// in a later frame.
    /// </summary>
    public void DragItem(Action moveDone) => moveDone();

    public void SetVisiableInsideMask() { }

    public void SetNormalMask() { }
}

public sealed class BattleTransistion : Component
{
    public static BattleTransistion? Instance => Singleton.Of<BattleTransistion>();

    public void HideTransation() { }
}

public sealed class PanelWaitOpponent : Component
{
    public Task Show() => Task.CompletedTask;
}

public sealed class PanelFinalBattleResult : Component
{
    public void Show(bool isWin) { }
}
