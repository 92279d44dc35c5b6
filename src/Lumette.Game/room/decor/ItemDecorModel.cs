namespace Lumette.Game.Room;

/// <summary>The place of one piece in a room: shabby or empty until it is bought, then the chosen option.</summary>
public sealed class ItemDecorModel : DynamicLoading
{
    /// <summary>The slot of the walls and floor, which change where they are instead of being carried in.</summary>
    public const string FloorAndWall = "item-floor-wall";

    /// <summary>The picker's previews, in the options' order.</summary>
    public readonly List<Node> decorOptions = [];

    public ItemDecor data = new();

    // Set by the layout.
    public Node fxPos = null!;
    public Vector2 itemSize;
    public Node? placeholder;

    private readonly List<Node> _instances = [];
    private string choiceKey = "";

    /// <summary>The area that effects cover, in world units.</summary>
    public Vector2 EffectSize => itemSize * Node.LocalScale.XY;

    private RoomController Room => this.GetInParents<RoomController>()!;

    public static string ChoiceKey(int roomId, int taskId) =>
        $"{DataController.SAVE_DECOR_ITEM}{Numbers.Text(roomId)}_{Numbers.Text(taskId)}";

    public async Task Init(ItemDecor item)
    {
        int roomId = Room.roomID;
        var task = DataController.instance.roomTasks.First(list => list.room_id == roomId).tasks
            .First(task => task.item_id == item.id);
        (data, choiceKey) = (item, ChoiceKey(roomId, task.id));
        bool isBought = roomId == DecorController.instance!.currentRoomID
            ? RoomTaskController.instance!.taskBoughtIds.Contains(task.id)
            : Prefs.Has(choiceKey);
        if (isBought) await LoadObject(choiceKey);
    }

    public async Task LoadObject(string key)
    {
        // A choice that the room no longer offers, after the rooms changed, falls back to the first option.
        var firstOption = data.options[0].id;
        if (IndexOf(Prefs.GetInt(key, firstOption)) < 0) Prefs.SetInt(key, firstOption);
        var decoration = await Build(data.options[IndexOf(Prefs.GetInt(key, firstOption))]);
        decoration.Active = true;
        placeholder?.Active = false;
    }

    public async Task LoadAllOption()
    {
        foreach (var option in data.options) decorOptions.Add(await Build(option));
    }

    public void SelectOption(int id, bool isPreview)
    {
        if (data.options.Count > 1) MenuController.instance!.fxDecorFly.ChangeOption(this);
        placeholder?.Active = false;
        var chosen = decorOptions[IndexOf(id)];
        foreach (var other in decorOptions.Where(preview => preview != chosen)) other.Active = false;
        chosen.Active = true;
        if (!isPreview) Prefs.SetInt(choiceKey, id);
    }

    /// <summary>Frees the previews that were not chosen.</summary>
    public void KeepShownOption()
    {
        foreach (var preview in decorOptions.Where(preview => !preview.Active)) RelaseInstane(preview);
        decorOptions.Clear();
    }

    public void DeSpawn()
    {
        _instances.ForEach(RelaseInstane);
        _instances.Clear();
    }

    private int IndexOf(int optionId) => data.options.FindIndex(option => option.id == optionId);

    // A decoration comes hidden, so that its toys only come to life if it is ever shown.
    private async Task<Node> Build(Option option)
    {
        string key = $"{RoomController.itemDecorPath}{Room.roomData.prefab_name}/{option.item}";
        var decoration = await InstantiateGameObjectWithParent(key, Node);
        Lifetime.ThrowIfCancellationRequested();
        _instances.Add(decoration ?? throw new ContentException(key, "It cannot be built."));
        return decoration;
    }
}
