using Lumette.Game.Tutorials;

namespace Lumette.Game.DressUp;

/// <summary>Tells the first match's tutorial what the player has just done.</summary>
internal static class TutorialSteps
{
    /// <summary>Advances the tutorial if it is waiting at one of these steps.</summary>
    public static void Report(params ReadOnlySpan<TutorialRunner.GameStateClick> steps) => Report("", steps);

    public static void Report(string action, params ReadOnlySpan<TutorialRunner.GameStateClick> steps)
    {
        if (Configs.IsFinishTut || TutorialRunner.instance is not { } tutorial) return;
        if (steps.Contains(tutorial.gameStateClick)) tutorial.GameActionRunner(action);
    }
}
