namespace Lumette.Engine.Text;

/// <summary>How a text looks and how it fills its box. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Color? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the outline is repeated downwards as a shadow, as a fraction of the size.</summary>
    public float Drop { get; init; } = 0.06f;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool Wrap { get; init; }

    /// <summary>
    /// Whether the letters' own ink, marks and tails included, is centred in the box rather than their capitals: for
    /// words between rules that leave little room above and below.
    /// </summary>
    public bool CentresInk { get; init; }

    public bool ShrinkToFit { get; init; } = true;

    /// <summary>Whether what the box cannot hold, even shrunk as far as it may, is cut off with an ellipsis.</summary>
    public bool Ellipsis { get; init; } = true;

    /// <summary>Whether colour tags are obeyed. Switch it off for anything a player typed.</summary>
    public bool RichText { get; init; } = true;
}
