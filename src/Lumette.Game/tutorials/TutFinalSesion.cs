namespace Lumette.Game.Tutorials;

/// <summary>The last hand of the tutorials, pointing into the task panel.</summary>
public sealed class TutFinalSesion : Component
{
    public static TutFinalSesion? instance => Singleton.Of<TutFinalSesion>();

    public void MoveToButton()
    {
    }
}
