namespace Lumette.Game.WardrobeVoting;

/// <summary>An arrow on a corner of the book. It lies in the world, so that a swipe may pass over it.</summary>
public sealed class WardrobeChangePageButton(Action turn) : Component, ITouchHandler
{
    public BoxCollider box = null!;
    public PressAnimation press = null!;

    public void OnPress()
    {
        if (!UiInput.IsPointerOverUi) press.Press();
    }

    public void OnRelease()
    {
        press.Release();
        if (!UiInput.IsPointerOverUi && box.Contains(Pointer.World)) turn();
    }
}
