namespace Lumette.Game.Core;

/// <summary>The built-in sprites that are asked for by name: the avatars.</summary>
public static class ResourceSpite
{
    public const int AvatarCount = 30;

    private const string FirstAvatar = "avatar_1";

    public static IEnumerable<Sprite> Avatars =>
        Enumerable.Range(1, AvatarCount).Select(number => Avatar(Numbers.Text(number)));

    public static Sprite Avatar(string number) => Get("avatar_" + number);

    /// <summary>The sprite of that name; the first avatar for a name that is not known.</summary>
    public static Sprite Get(string name) =>
        Catalogue.Picture(KeyOf(Catalogue.Current.Contains(KeyOf(name)) ? name : FirstAvatar));

    private static string KeyOf(string name) => $"avatars/{name}.png";
}
