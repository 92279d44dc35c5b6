namespace Lumette.Game.Core.UI;

/// <summary>
/// Keeps the rows of buttons that stand side by side at one scale: a row that shrinks to fit its long words takes
/// the others with it, as their captions' size group cannot see a shrunk row.
/// </summary>
public sealed class RowsAlike(List<ChildLayout> rows) : Component
{
    protected override void OnLateFrame()
    {
        var scale = 1f;
        foreach (var row in rows)
        {
            if (row.Node.IsShown && row.Node.Size.X > 0 && float.IsFinite(row.MaxWidth))
                scale = MathF.Min(scale, row.MaxWidth / row.Node.Size.X);
        }

        if (Node.LocalScale.X != scale) Node.LocalScale = new(scale);
    }
}
