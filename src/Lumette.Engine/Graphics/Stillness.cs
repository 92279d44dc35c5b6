using System.Runtime.InteropServices;

namespace Lumette.Engine.Graphics;

/// <summary>For each thing drawn, the frame since which it has been drawn just as it is now.</summary>
internal sealed class Stillness
{
    private Dictionary<object, (Mark Mark, int Since)> seen = new(ReferenceEqualityComparer.Instance),
        seenBefore = new(ReferenceEqualityComparer.Instance);

    /// <summary>Takes what a frame draws.</summary>
    public void Follow(List<Mark> marks, int frame) => Follow(CollectionsMarshal.AsSpan(marks), frame);

    public void Follow(ReadOnlySpan<Mark> marks, int frame)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        foreach (var mark in marks)
        {
            var since = seenBefore.TryGetValue(mark.Item, out var was) && was.Mark == mark ? was.Since : frame;

            // Something drawn twice is never taken to be still.
            if (!seen.TryAdd(mark.Item, (mark, since))) seen[mark.Item] = (mark, frame);
        }
    }

    /// <summary>Whether the mark, as the last frame taken drew it, had been drawn so for this many frames.</summary>
    public bool Holds(Mark mark, int frame, int frames) =>
        seen.TryGetValue(mark.Item, out var was) && was.Mark == mark && frame - was.Since >= frames;
}
