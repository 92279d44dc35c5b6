/*
 * Reads a model's slots to tell what she wears, and whether that is enough to submit. The checks
 * differ in what they count: currentItem may be the default, WornItem leaves the default out, and
 * PaintedItem is make-up finished on its layer. CheckAllItemIsUnlock is the one that changes her.
 */
namespace Lumette.Game.DressUp;

/// <summary>Questions about what a model wears.</summary>
public static class OutfitChecks
{
    /// <summary>
    /// These count only once painted to completion. Lenses are worn rather than painted, so they
    /// are tested apart.
    /// </summary>
    private static readonly IReadOnlyList<string> MakeUpTypes =
        [ItemTypes.Lips, ItemTypes.Blush, ItemTypes.EyeShadow, ItemTypes.Lashes, ItemTypes.Brows];

    extension(VyFashionModelController model)
    {
        /// <summary>What she wears besides her defaults, in the order of her slots.</summary>
        public IEnumerable<VyFashionItem> WornItems =>
            model.vyFashionTypes.Select(slot => slot.WornItem).OfType<VyFashionItem>();

        public void IsReadyForSubmit(Action<SubmitSTT>? report)
        {
            var isDressed = model.IsTypeHasItem(ItemTypes.Dress)
                || (model.IsTypeHasItem(ItemTypes.Top) && model.IsTypeHasItem(ItemTypes.Bottom));
            var isMadeUp = model.IsTypeHasItem(ItemTypes.Lens) || MakeUpTypes.Any(id => model.IsTypeHasMakeUpItem(id));
            // Clothes come first: a top without a bottom or dress reports WearItem, however
            // complete the make-up.
            report?.Invoke(!isDressed ? SubmitSTT.WearItem : isMadeUp ? SubmitSTT.Ready : SubmitSTT.NoMakeUp);
        }

        // A slot that never got a default item does not count, even with something on it.
        public bool IsTypeHasItem(string typeId) =>
            model.SlotsOf(typeId).Any(slot => slot is { defaultItem: not null, WornItem.id.Length: > 0 });

        public bool IsTypeHasMakeUpItem(string typeId) =>
            model.SlotsOf(typeId).Any(slot => slot.PaintedItem is not null);

        /// <summary>Whether she wears something owned, or something painted, from the tab of this type.</summary>
        public bool IsHasItem(string typeId) =>
            model.vyFashionTypes.Find(slot => slot.vyType.children_id.Contains(typeId)) is { } tab
            && tab.vyType.children_id.Any(id => ItemTypes.IsPainted(id)
                ? model.IsTypeHasMakeUpItem(id)
                : model.SlotsOf(id).Any(slot => slot.currentItem is { IsOwned: true }));

        /// <summary>Takes off everything that is only being tried on.</summary>
        public void CheckAllItemIsUnlock()
        {
            foreach (var slot in model.vyFashionTypes)
            {
                // Finished make-up is judged before the current item, so an owned, painted item
                // keeps its slot untouched while an unowned tool is merely held.
                if (slot.currentItem is not { } item || (slot.PaintedItem ?? item).IsOwned) continue;
                model.UnEquipVYFashionItem(item);
                // The removal above skips inactive slots and default items, so the item is cleared
                // here for those too.
                slot.currentItem = null;
            }
        }

        public VyFashionType[] GetItemInModel() =>
            [.. model.vyFashionTypes.Where(slot => slot.currentItem is { id.Length: > 0 })];

        public List<VyFashionItem> getCurrentItems() =>
            [.. model.WornItems.Where(item => item.id != "")];

        public bool CheckIsCurentItem(VyFashionItem item) =>
            model.vyFashionTypes.Exists(slot => slot.currentItem == item && slot.vyFashionTypeSprite.Enabled);

        public bool CheckIsCurentMakeUpItem(VyFashionItem item) =>
            model.vyFashionTypes.Exists(slot => slot.mskDefaultItem?.currentItem == item);

        // Removal leaves currentItem null while the default picture shows, hence the fallback.
        public VyFashionItem? GetSkin() =>
            model.GetVyType(ItemTypes.Skin) is { } slot ? slot.currentItem ?? slot.defaultItem : null;

        // Goes by whether the dress slot is shown, not by the item in it.
        public bool CheckModelHasDressSet() =>
            model.SlotsOf(ItemTypes.Dress).Any(slot => slot.vyFashionTypeSprite.Enabled);
    }
}
