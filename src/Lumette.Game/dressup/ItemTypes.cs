namespace Lumette.Game.DressUp;

/// <summary>The item types that have rules of their own.</summary>
public static class ItemTypes
{
    public const string Dress = "1";
    public const string Top = "2";
    public const string Bottom = "3";
    public const string Shoes = "4";
    public const string Bag = "5";
    public const string Necklace = "7";
    public const string Glasses = "15";
    public const string Blush = "16";
    public const string Brows = "17";
    public const string Lashes = "18";
    public const string Hair = "19";
    public const string Lens = "20";
    public const string Lips = "21";
    public const string EyeShadow = "22";
    public const string Head = "32";
    public const string Skin = "41";

    public const string DressUpCategory = "dress_up";
    public const string StyleCategory = "style";
    public const string MakeUpCategory = "make_up";

    public static bool IsPainted(string typeId) => Configs.DrawTypeIds.Contains(typeId);

    /// <summary>Whether the type shows in the close-up, and so is stored at four times the size.</summary>
    public static bool IsFine(VyType type) =>
        type.category is MakeUpCategory or StyleCategory || type.name is "Earrings" or "Necklace" or "Hair" or "Skin";
}
