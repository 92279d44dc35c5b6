namespace Lumette.Engine.Text;

/// <summary>Where lines sit across their box. Right-to-left text of several lines swaps left and right.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where a text sits in the height of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
