using Lumette.Game.DressUp;

namespace Lumette.Game.WardrobeVoting;

/// <summary>
/// The outfit that the wardrobe stores and the girl at home wears: the default model's record, with what is worn
/// in place of each of its items. An entry without an id stands for a slot in which nothing is worn.
/// </summary>
public static class SavedOutfit
{
    /// <summary>Null when there is none, or it cannot be read.</summary>
    public static VyFashionModel? Load() => Prefs.Has(Configs.Key_Save_Model)
        ? Json.TryRead<VyFashionModel>(Prefs.GetString(Configs.Key_Save_Model), "the saved outfit")
        : null;

    public static void Store(VyFashionModel outfit) =>
        Prefs.SetString(Configs.Key_Save_Model, Json.Write(outfit, pretty: true));

    public static VyFashionModel Of(VyFashionModelController model)
    {
        // A deep copy, since the default model's own records must keep their ids.
        var outfit = Json.Read<VyFashionModel>(Json.Write(LoadingController.instances.LoadWardrobeModel));
        foreach (var (index, entry) in outfit.default_items.ToArray().Index())
        {
            if (model.GetVyType(entry.type_id) is not { } slot) continue;
            if (slot.currentItem is not { } worn || !slot.vyFashionTypeSprite.Enabled) entry.id = "";
            else outfit.default_items[index] = worn;
        }

        return outfit;
    }

    /// <summary>Whether a top and a bottom are worn. If not, it is a dress: her own, unless another is named.</summary>
    public static bool HasSeparates(List<VyFashionItem> items) =>
        items.Exists(IsNamed(ItemTypes.Top, ItemTypes.Bottom)) && !items.Exists(IsNamed(ItemTypes.Dress));

    /// <summary>Puts an outfit on a model who wears her default items and has not been faded in yet.</summary>
    public static async Task PutOn(VyFashionModelController model, VyFashionModel? outfit)
    {
        var items = outfit?.default_items.FindAll(item => item is { id.Length: > 0 }) ?? [];
        foreach (var item in items)
        {
            if (model.GetVyType(item.type_id) is { } slot)
                await slot.EquipVYFashionItem(item, isFade: true, isTurnOffVFX: true, isEnableBox: true);
        }

        // Her default dress is always in its slot, so it cannot tell that separates were saved.
        if (HasSeparates(items)) model.EquipDressSet(false);
        else model.CheckIsEquiDresSet();
    }

    private static Predicate<VyFashionItem> IsNamed(params string[] types) =>
        item => item.id != "" && types.Contains(item.type_id);
}
