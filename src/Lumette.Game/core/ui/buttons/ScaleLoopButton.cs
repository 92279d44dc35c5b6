namespace Lumette.Game.Core.UI;

/// <summary>Draws the eye to a button by pulsing it for as long as it is shown.</summary>
public sealed class ScaleLoopButton : Component
{
    public float maxScale = 1;
    public float minScale = 0.9f;
    public float duration = 0.25f;

    private Tween? step;

    protected override void OnShown() => Step(grow: true);

    protected override void OnHidden() => step?.Kill();

    private void Step(bool grow) => step = Node.ScaleTo(grow ? maxScale : minScale, duration).Then(() => Step(!grow));
}
