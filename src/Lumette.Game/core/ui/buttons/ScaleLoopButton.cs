namespace Lumette.Game.Core.UI;

/// <summary>Draws the eye to a button by pulsing it for as long as it is shown, resting after each swell and shrink.</summary>
public sealed class ScaleLoopButton : Component
{
    public float maxScale = 1;
    public float minScale = 0.9f;
    public float duration = 0.25f;

    private Tween? step;

    protected override void OnShown() => Step(grow: true, rest: 0);

    protected override void OnHidden() => step?.Kill();

    private void Step(bool grow, float rest) => step = Node.ScaleTo(grow ? maxScale : minScale, duration)
        .Delayed(rest).Then(() => Step(!grow, duration));
}
