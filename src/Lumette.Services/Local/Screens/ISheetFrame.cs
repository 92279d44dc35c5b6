namespace Lumette.Services.Local;

/// <summary>Dresses the services' sheets as the game's own popups, so that they look like the rest of it.</summary>
public interface ISheetFrame
{
    /// <summary>A panel of the given size under a ribbon that carries the title; the contents sit around its centre.</summary>
    Node Dialog(TextKey title, float width, float height, ReadOnlySpan<IElement> contents);
}
