namespace Lumette.Game.Core;

/// <summary>The built-in sprites that are asked for by name: the avatars.</summary>
public static class ResourceSpite
{
    private const string FirstAvatar = "avatar_1";

    /// <summary>The sprite of that name; the first avatar for a name that is not known.</summary>
    public static Sprite Get(string name) =>
        Catalogue.Picture(KeyOf(Catalogue.Current.Contains(KeyOf(name)) ? name : FirstAvatar));

    private static string KeyOf(string name) => $"avatars/{name}.png";
}
