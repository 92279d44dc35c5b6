using Lumette.Services.Local;

namespace Lumette.Game.Core.UI;

/// <summary>Gives the services' sheets the panel and ribbon of every other popup.</summary>
internal sealed class KitSheetFrame : ISheetFrame
{
    public Node Dialog(TextKey title, float width, float height, ReadOnlySpan<IElement> contents) =>
        Kit.Dialog(title, null, contents, width, height);
}
