namespace Lumette.Engine.UI;

/// <summary>Makes its node's graphic a hit target, and acts when that is clicked.</summary>
public class Button(Action? onClick = null) : Component, IClickHandler
{
    public event Action? Clicked = onClick;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a click would act now.</summary>
    public bool IsUsable => IsShown && Interactable && Node.IsInteractable;

    /// <summary>Acts as if it had been clicked, usable or not.</summary>
    public virtual void Invoke() => Clicked?.Invoke();

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable) Invoke();
    }

    protected override void OnCreated()
    {
        if (this.Get<Graphic>() is { } face) face.IsHitTarget = true;
        else Node.AddComponent(Box.TouchArea());
    }
}
