namespace Lumette.Game.Core.UI;

/// <summary>A progress bar that fills by widening its sliced picture. Give its node a pivot at the left.</summary>
public sealed class FilledImageSliced : Component
{
    public float minSize = 0.05f;

    private Vector2? size;

    public float fillAmount { get; private set; }

    public void ChangeFillAmount(float value, float duration = 0, Action? done = null)
    {
        var full = size ??= Node.Size;
        fillAmount = duration <= 0 && value <= 0 ? 0 : Math.Clamp(value, minSize, 1);
        var filled = full with { X = full.X * fillAmount };
        if (duration > 0)
        {
            Node.SizeTo(filled, duration).Then(() => done?.Invoke());
            return;
        }

        Node.Size = filled;
        done?.Invoke();
    }
}
