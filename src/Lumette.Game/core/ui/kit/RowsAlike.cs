namespace Lumette.Game.Core.UI;

/// <summary>
/// Keeps buttons' rows of icon and words, each of which shrinks as a whole when its words are too long, at the scale of
/// the one that shrinks most, so that buttons side by side keep their words at one size.
/// </summary>
public sealed class RowsAlike(Node[] rows) : Component
{
    // After the rows have arranged themselves, each at its own scale.
    protected override void OnLateFrame()
    {
        var scale = 1f;
        foreach (var row in rows)
        {
            if (row.Get<StackLayout>() is { } layout && float.IsFinite(layout.MaxWidth) && row.Size.X > 0)
                scale = Math.Min(scale, layout.MaxWidth / row.Size.X);
        }

        foreach (var row in rows)
        {
            if (row.LocalScale.X != scale) row.LocalScale = new(scale);
        }
    }
}
