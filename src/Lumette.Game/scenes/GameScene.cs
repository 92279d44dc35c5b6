using Lumette.Game.DressUp;
using Lumette.Game.Match;

namespace Lumette.Game.Scenes;

/// <summary>The scene of a match: the model on her stage, the catalogue under it, and the judging show.</summary>
public static class GameScene
{
    /// <summary>As large as she can be between the header and the tabs.</summary>
    private const float ModelScale = 0.66f;

    /// <summary>Hangs her below the anchor so that the close-up, aimed from there, centres her face.</summary>
    private const float ModelDrop = -0.496f;

    /// <summary>At this scale the background rises as far above a banner as the model's anchor does.</summary>
    private const float BackgroundLift = 0.65f;

    [Scene(SceneNames.Game)]
    public static Node Build()
    {
        var match = new TopicController { modelController = ModelLayout.Model() };
        var camera = new Camera(5.5f) { Background = Theme.Night };
        var modelParent = Kit.Group("ModelParent", match.modelController).Scaled(ModelScale).At(0, ModelDrop);
        return Kit.Group("Game",
            camera.With(new GameCameraController(camera)).At(0, -0.15f),
            Kit.Group("Scenery", StageLayout.Background(pictureHeight: 12.54f).Scaled(BackgroundLift)).At(0, -0.84f),
            Kit.Group("Podium", new ModelPostionController(showHeight: -1.04f).Holding(modelParent)).At(0, 0.28f),
            StageLayout.Confetti(),
            StageLayout.Hand(),
            MakeupLayout.Tools(),
            MatchScreenLayout.Build(match),
            JudgingLayouts.Show(modelParent),
            new BackButtonController(),
            match);
    }
}
