using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

/// <summary>Says that the model is not dressed yet, and leads to the tab of what she lacks.</summary>
public sealed class PUNoDressup : PopUpAnimation
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "BoxNotEnoughtItem";

    public void BackToDressup()
    {
        if (isCLick || TopicController.instances is not { } match) return;
        ClosePopUp(true);
        Configs.GameState = GameState.Dress;
        UiGameController.instane?.BackPreviewScreen(isBackToDressUp: true);
        CheckItem(match).Forget();
    }

    private static async Task CheckItem(TopicController match)
    {
        // The switch ends by opening the first tab, so this has to come after it.
        await Wait.Until(() => !match.IsSwitching, owner: match);
        var (model, tabs) = (match.modelController, match.categoriesController);
        var needsDress = model.SlotsOf(ItemTypes.Dress).Any(slot => slot.IsReadyItem())
            || !tabs.dressUpTypes.Exists(type => type.id == ItemTypes.Top);
        string[] pieces = needsDress
            ? [ItemTypes.Dress, ItemTypes.Shoes]
            : [ItemTypes.Top, ItemTypes.Bottom, ItemTypes.Shoes];
        if (Array.Find(pieces, id => !model.IsHasItem(id)) is { } missing) tabs.FocusToLabel(missing);
    }
}
