namespace Lumette.Engine.Graphics;

/// <summary>Back to front. Lights fall on the first two.</summary>
public enum SortingLayer
{
    Default, Model, UI, Vfx, Drag,

    /// <summary>Above the game: what lands on it is hidden from <see cref="Pointer"/> and <see cref="Keyboard"/>.</summary>
    Overlay,
}

/// <summary>Something that is drawn by layer, then by order, then the farther first, then in tree order.</summary>
public interface ISorted : IElement
{
    SortingLayer SortingLayer { get; set; }
    int Order { get; set; }
}

public static class Sorting
{
    public static T Sorted<T>(this T element, SortingLayer layer, int order = 0) where T : ISorted
    {
        (element.SortingLayer, element.Order) = (layer, order);
        return element;
    }
}
