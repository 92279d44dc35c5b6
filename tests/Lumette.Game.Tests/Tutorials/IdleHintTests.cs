using Lumette.Game.DressUp;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Tests.Tutorials;

/// <summary>The reminder of how to dress the model, for a player who sits idle in a later match.</summary>
public sealed class IdleHintTests
{
    private static TutorialHand Hand => ExtraGuide.instance!.hand;

    [Fact]
    public void AnIdlePlayerIsShownTheDragOnce()
    {
        using var game = Driver.Start(Saves.AfterTutorials).JumpIntoMatch().CloseTask().Wait(9);
        Assert.Null(Hand.LoopTips);

        // The hand carries the first thumbnail onto her, from the thumbnail itself.
        game.Wait(1.5f);
        var (from, _) = Hand.LoopTips!.Value;
        Assert.True(ExtraGuide.instance!.itemDragExample!.Node.WorldRect.Contains(from));

        game.Wear(ItemTypes.Hair);
        Assert.Null(Hand.LoopTips);
        game.Wait(15);
        Assert.Null(Hand.LoopTips);
    }

    [Fact]
    public void ATabPickedBeforeTheEndStopsTheCountdown()
    {
        using var game = Driver.Start(Saves.AfterTutorials).JumpIntoMatch().CloseTask().Wait(8);
        game.OpenTab(ItemTypes.Shoes).Wait(12);
        Assert.False(ExtraGuide.instance!.isShowingDragItemHand);
        Assert.Null(Hand.LoopTips);
    }
}
