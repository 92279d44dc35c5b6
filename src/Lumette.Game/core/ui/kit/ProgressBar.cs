namespace Lumette.Game.Core.UI;

/// <summary>Shows a share by the width of a sliced image, whose round ends it keeps round.</summary>
public sealed class ProgressBar(Image filling, Vector2 fullSize) : Component, IFillable
{
    public float Fill
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            filling.Enabled = field > 0;
            filling.Node.Size = fullSize with { X = float.Lerp(fullSize.Y, fullSize.X, field) };
        }
    }

    protected override void OnCreated() => Fill = Fill;
}
