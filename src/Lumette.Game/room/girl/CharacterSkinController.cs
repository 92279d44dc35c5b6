/*
 * Builds one combined skin from the base skin and the pieces the girl has on, and gives it to her
 * skeleton. InitSkin first calls ChooseOutfit, which lays the saved items over the wardrobe's
 * defaults and decides between a dress and separates. The items left after IsCovered become names
 * through SkinNameOf, and GirlSkins loads each of them.
 */
using System.Text.Json;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Game.Room;

/// <summary>Dresses the girl in the outfit that was saved in the wardrobe.</summary>
public sealed class CharacterSkinController : Component
{
    public const string BaseSkin = "skin_base";

    private const string ResetModelKey = "ResetModel1";
    private const string Dress = "1";
    private const string Top = "2";
    private const string Bottom = "3";

    public Skeleton characterSkeleton = null!;
    public VyFashionModel? saveVyFashionModel;
    public VyFashionModel model = new();
    public bool isEuipDress;

    /// <summary>The name of the skin that shows an item; empty for the types that she does not wear at home.</summary>
    public static string SkinNameOf(VyFashionItem item)
    {
        // The flag matters only for types that go through OrDefault. A type "4" item with id 12
        // gives "shoes/shoes_default" when set, and "shoes/12" otherwise.
        bool isDefault = item.image.Contains("default") || item.image.Contains("vy07");
        string OrDefault(string folder) => isDefault ? $"{folder}/{folder}_default" : $"{folder}/{item.id}";
        return item.type_id switch
        {
            "19" => OrDefault("hair"),
            "4" => OrDefault("shoes"),
            Dress => OrDefault("set"),
            Bottom => OrDefault("bt"),
            Top => OrDefault("top"),
            "21" => OrDefault("lip"),
            "20" => OrDefault("len"),
            "15" or "5" => "accessory/" + item.id,
            "32" => "item_head/" + item.id,
            "36" => "sau_mau/" + item.id,
            "26" => "sock/" + item.id,
            _ => "",
        };
    }

    public Task InitSkin()
    {
        ChooseOutfit();
        var worn = model.default_items.Where(item => item.image != "" && !IsCovered(item.type_id));
        var combined = new Skin("character-combined");
        foreach (string name in worn.Select(SkinNameOf).Prepend(BaseSkin))
        {
            // One piece that cannot be put on leaves the rest of the outfit as it is.
            try
            {
                // A name without a skin gives null and is passed over.
                if (GirlSkins.Load(name) is { } skin) combined.Add(skin);
            }
            catch (Exception failure) when (failure is AssetException or JsonException)
            {
                Pray.Log("Path: Null");
            }
        }

        // A new Skin object on each call is what lets GirlFigure notice the change and refit the
        // hair.
        characterSkeleton.Skin = combined;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A dress and separates exclude each other, so whichever is not in use is left out.
    /// </summary>
    private bool IsCovered(string type) => isEuipDress ? type is Top or Bottom : type is Dress;

    private void ChooseOutfit()
    {
        // The flag makes this happen once; later calls keep the saved outfit.
        if (!Prefs.Has(ResetModelKey))
        {
            Prefs.SetInt(ResetModelKey, 1);
            Prefs.Delete(Configs.Key_Save_Model);
        }

        model = new VyFashionModel(LoadingController.instances.LoadWardrobeModel);
        saveVyFashionModel = SavedOutfit.Load();
        var saved = saveVyFashionModel?.default_items ?? [];
        // The defaults decide which types exist: a saved item replaces the default of its type,
        // the last one winning among duplicates, and a saved type without a default is dropped.
        model.default_items =
            [.. model.default_items.Select(item => saved.FindLast(other => other.type_id == item.type_id) ?? item)];
        isEuipDress = !SavedOutfit.HasSeparates(model.default_items);
    }
}
