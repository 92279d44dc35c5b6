namespace Lumette.Game.Room;

/// <summary>The girl's skins, as the content build cuts them. Only those that she wears are ever read.</summary>
public static class GirlSkins
{
    /// <summary>Null when there is no skin of that name.</summary>
    public static Skin? Load(string name)
    {
        if (Catalogue.Current.ReadText($"girl/{name}.json") is not { } text) return null;
        var skin = new Skin(name);
        foreach (string slot in Json.Read<string[]>(text)) skin[slot] = Catalogue.Picture($"girl/{name}/{slot}.png");
        return skin;
    }
}
