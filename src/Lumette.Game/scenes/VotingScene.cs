/*
 * Builds the voting stage and fills the controller's background, player model and appearance
 * effect while placing them.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Game.Scenes;

/// <summary>The stage on which models are voted on.</summary>
public static class VotingScene
{
    /// <summary>
    /// Scales the model and the offset to the feet alike: at 0.8 the feet lie 0.112 left of the
    /// model's origin and 3.84 below it.
    /// </summary>
    private const float ModelScale = 0.8f;
    private const float StageHeight = 15.6f;

    [Scene(SceneNames.Voting)]
    public static Node Build()
    {
        // A function rather than a model, so that the controller can call it again; the player's
        // own model below comes from it too.
        var vote = new VoteController { modelTemplate = () => ModelLayout.Model() };
        var origin = VoteController.ModelPosition;

        // Everything is set around the point between the models' feet.
        var feet = origin.XY + ModelScale * new Vector2(-0.14f, -4.8f);
        return new Node("Voting", vote, new BackButtonController()).Holding(
            new Camera().At(feet.X, feet.Y + 3.1f),
            Kit.Group("Stage", vote.mainBg = StageLayout.Background(StageHeight))
                .At(feet.X, feet.Y + StageLayout.PodiumDrop * StageHeight),
            Kit.Group("Podium", vote.playerFashionModelController = vote.modelTemplate())
                .Scaled(ModelScale).At(origin.X, origin.Y),
            vote.vfxModelAppear = Effects.Burst(320, 44).Sorted(SortingLayer.Model, 100).At(feet.X, 0),
            VotingLayout.Screen(vote),
            HeaderLayout.WithBack(VoteController.BackToHome));
    }
}
