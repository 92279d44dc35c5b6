namespace Lumette.Game.Core.UI;

/// <summary>Shrinks a button under the finger and lets it spring back, on top of whatever else scales it.</summary>
public sealed class PressAnimation : Component
{
    public float pressedScale = 0.92f;

    private float factor = 1;
    private Vector3 rest = Vector3.One;
    private Vector3 written = Vector3.One;
    private Tween? motion;

    public void Press() => Animate(pressedScale, 0.08f, Ease.OutQuad);

    public void Release() => Animate(1, 0.22f, Ease.OutBack);

    protected override void OnLateFrame()
    {
        if (factor != 1 || written != rest) Apply();
    }

    protected override void OnHidden()
    {
        motion?.Kill();
        factor = 1;
        Apply();
    }

    private void Animate(float to, float seconds, Ease ease)
    {
        motion?.Kill();
        motion = Tween.Value(this, factor, to, seconds, value => factor = value, ease).Then(() => factor = to);
    }

    private void Apply()
    {
        // A scale that this component did not write is somebody else's wish, and the new size at rest.
        if (Node.LocalScale != written) rest = Node.LocalScale;
        Node.LocalScale = written = rest * factor;
    }
}
