using Lumette.Game.DressUp;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tests.DressUp.DressingTests;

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

        // The hand carries the first thumbnail's hair onto her, from the thumbnail itself, and leaves the
        // figure it is shown on in the cell.
        game.Wait(1.5f);
        var (from, _) = Hand.LoopTips!.Value;
        var example = ExtraGuide.instance!.itemDragExample!;
        Assert.True(example.Node.WorldRect.Contains(from));
        Assert.Equal(example.view.Carried!.Texture.GetPixels(), Hand.dragImage.Sprite!.Texture.GetPixels());
        Assert.True(ShareRedrawn(example.imgDragThumb.Sprite!, Hand.dragImage.Sprite) > 0.2f);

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
