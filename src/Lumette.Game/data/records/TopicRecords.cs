namespace Lumette.Game.Data;

/// <summary>The items that one topic offers.</summary>
public sealed class VyTopic
{
    public string model = "";
    public VyTopicRequireType[] types = [];

    public static string KeyOf(string topicId) => $"{ContentImages.Folder}topic_{topicId}.json";
}

/// <summary>A topic's items for one slot type.</summary>
public sealed class VyTopicRequireType
{
    public string type = "";
    public VyFashionItem[] items = [];
}

/// <summary>A list of topics; the wrapped content of topics.json.</summary>
public sealed class Factors
{
    public List<Factor> values = [];
}

/// <summary>A topic: the theme of a match.</summary>
public sealed class Factor
{
    public string id = "";
    public string name = "";

    /// <summary>Set once the lobby has found the topic within the player's level.</summary>
    public bool isUnLock;

    public string image = "";
    public int vip;
    public VyLanguage locale;
    public string group_level_id = "";
    public string[] countries = [];
    public factor_types[] factor_types = [];
}

/// <summary>How much one slot type weighs in a topic's score.</summary>
public sealed class factor_types
{
    public string id = "";
    public string factor = "";
}
