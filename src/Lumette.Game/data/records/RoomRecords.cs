namespace Lumette.Game.Data;

/// <summary>A room of the home and what can be decorated in it.</summary>
public sealed class RoomData
{
    public int id;
    public VyLanguage name;
    public string cover = "";
    public string prefab_name = "";
    public List<ItemDecor> items = [];
}

/// <summary>A place in a room that takes one of several decorations.</summary>
public sealed class ItemDecor
{
    public int id;
    public string prefab_name = "";
    public int price;
    public string price_unit = "";
    public List<Option> options = [];
}

/// <summary>One decoration on offer for a place.</summary>
public sealed class Option
{
    public int id;
    public string item = "";
    public string thumb = "";

    /// <summary>"FREE"; anything else is unlocked by a rewarded advert.</summary>
    public string type = "";
}

/// <summary>The tasks and gifts of one room.</summary>
public sealed class RoomTask
{
    public int id;
    public int room_id;
    public List<RewardMock> reward_mocks = [];
    public List<TaskData> tasks = [];
}

/// <summary>A gift, released when <c>index</c> tasks of the room are complete.</summary>
public sealed class RewardMock
{
    public int index;
    public List<Reward> rewards = [];
}

/// <summary>Coins, or minutes of unlimited lives (see <see cref="RewardTypes"/>).</summary>
public sealed class Reward
{
    public string type = "";
    public int quantity;
}

/// <summary>One room task: buying it decorates the place <c>item_id</c>.</summary>
public sealed class TaskData
{
    public int id;
    public int item_id;
    public string type = "";
    public string icon = "";
    public int group;
    public Locales description;
    public int price;
    public string price_unit = "";
    public string name = "";
}
