namespace Lumette.Game.Core.UI;

/// <summary>Swells an object of the world when its collider is pressed and, if asked, while it is hovered.</summary>
public sealed class ScaleButtonAnim : Component, ITouchHandler
{
    public float scale = 1.1f;
    public float timer = 0.2f;
    public bool hover;

    private bool isHovered;

    public void OnPress() => Node.ScaleTo(scale, timer, Ease.Linear).Then(() => Node.ScaleTo(1, timer, Ease.Linear));

    protected override void OnFrame()
    {
        if (!hover || isHovered == this.Get<Collider>()!.Contains(Pointer.World)) return;
        isHovered = !isHovered;
        Node.ScaleTo(isHovered ? scale : 1, timer, Ease.Linear);
    }
}
