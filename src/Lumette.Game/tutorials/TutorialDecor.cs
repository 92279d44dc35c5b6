namespace Lumette.Game.Tutorials;

/// <summary>Introduces the home room and guides its first decoration.</summary>
public sealed class TutorialDecor : DynamicLoading
{
    /// <summary>The hints that run once each, in whatever order the player reaches them.</summary>
    public enum TutDecorFlexing
    {
        ShowHandTask,
        ShowHandClickUserStar,
        ShowHandClickToOption,
        ShowHandSaveOption,
        ShowTutDragModelSleep,
        DragingModel,
        DragingModelFinish,
    }

    public static TutorialDecor? instance => Singleton.Of<TutorialDecor>();

    public void CheckTutDecorFlex(TutDecorFlexing step)
    {
    }
}
