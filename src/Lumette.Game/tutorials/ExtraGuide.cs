namespace Lumette.Game.Tutorials;

/// <summary>The hand that shows how to drag an item when the player has been idle.</summary>
public sealed class ExtraGuide : Component
{
    /// <summary>The thumbnail that the hand drags from.</summary>
    public Component? itemDragExample;

    public bool isUserDragItem;

    public static ExtraGuide? instance => Singleton.Of<ExtraGuide>();

    public void HideDragItemGuide()
    {
    }

    public void StartCountTimeShowTut()
    {
    }
}
