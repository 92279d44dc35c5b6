namespace Lumette.Game.Data;

/// <summary>The wrapped content of languages.json.</summary>
public sealed class Language
{
    public List<LanguageData> values = [];
}

/// <summary>A language that the player can choose.</summary>
public sealed class LanguageData
{
    public int id;
    public string name = "";
    public string symbol = "";
}

/// <summary>First names and surnames for simulated players.</summary>
public sealed class Names
{
    public List<string> boys = [];
    public List<string> girls = [];
    public List<string> last = [];
}
