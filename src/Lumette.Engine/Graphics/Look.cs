namespace Lumette.Engine.Graphics;

/// <summary>
/// What a graphic's picture rests on, besides where its node is and how faded: two equal looks draw the same pixels.
/// The window redraws only what changed, so a look that leaves something out leaves a stale picture on screen.
/// </summary>
/// <param name="Source">The picture or shape drawn, compared by reference unless it says otherwise.</param>
/// <param name="Version">Goes up whenever the source's own pixels change.</param>
public readonly record struct Look(
    object? Source, long Version = 0, Color Color = default, Vector4 Shape = default, object? Style = null)
{
    private static readonly object Unique = new();
    private static long changes;

    /// <summary>A look that differs from every other, for a graphic that may draw anything at any frame.</summary>
    public static Look Changing => new(Unique, Interlocked.Increment(ref changes));

    /// <summary>The look of a graphic that draws nothing now.</summary>
    public static Look Empty => default;
}
