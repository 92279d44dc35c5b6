using System.Text.Json.Serialization;

namespace Lumette.Game.Data;

/// <summary>The wrapped content of tasks.json.</summary>
public sealed class VYData
{
    public VyTasks values = new();
}

/// <summary>The dress-up tasks with the item types and styles they refer to.</summary>
public sealed class VyTasks
{
    public List<VyTask> tasks = [];
    public VyType[] types = [];
    public VyStyle[] styles = [];
    public VyCategorie[] categories = [];
}

/// <summary>What a match asks the player to dress for.</summary>
public sealed class VyTask
{
    public string id = "";
    public VyLanguage name;
    public VyLanguage description;
    public string cover = "";
    public string background = "";
    public string require_topic = "";
    public VyRequireStyle[] require_styles = [];
    public string[] filter_types = [];
    public string in_local = "";
    public VyModel main_model = new();
    public VyModel[] partner_models = [];
}

/// <summary>How much one style weighs in a task's score.</summary>
public sealed class VyRequireStyle
{
    public string id = "";
    public string factor = "";
}

/// <summary>A model as a task places it.</summary>
public sealed class VyModel
{
    public string model_id = "";
    public string zoom = "";
    public VyFashionItem[] items = [];
}

/// <summary>An item type: a catalogue tab, a slot of the model, or both.</summary>
public sealed class VyType
{
    public string id = "";
    public string name = "";
    public string category = "";
    public string icon = "";
    public string parent_id = "";
    public string order_layer = "";
    public string order_num = "";
    public string lv_unlock_id = "";
    public string pos_x = "";
    public string pos_y = "";

    /// <summary>The slot types under this tab, itself included. Worked out at load.</summary>
    [JsonIgnore]
    public List<string> children_id = [];

    public bool isScale;
    public bool isHasItem;
}

/// <summary>The name of a style.</summary>
public sealed class VyStyle
{
    public string id = "";
    public string name = "";
}

/// <summary>The name of a task category.</summary>
public sealed class VyCategorie
{
    public string id = "";
    public string name = "";
}
