namespace Lumette.Engine.Text;

/// <summary>
/// Labels that read as a set, such as the captions of a row of buttons: where one has to shrink to fit its box, the
/// others shrink with it, so that the set keeps one size.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Label> members = [];

    public static TextSizeGroup Of(params ReadOnlySpan<Label> labels)
    {
        var group = new TextSizeGroup();
        foreach (var label in labels)
            label.SizeGroup = group;
        return group;
    }

    internal void Add(Label label) => members.Add(label);

    internal void Remove(Label label) => members.Remove(label);

    /// <summary>The size that the smallest of them fits at. Those out of sight, or empty, leave the others be.</summary>
    internal float Largest()
    {
        var largest = float.MaxValue;
        foreach (var member in members)
        {
            if (member.IsShown)
                largest = MathF.Min(largest, member.SizeAlone());
        }

        return largest;
    }
}
