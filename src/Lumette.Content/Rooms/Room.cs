/*
 * Loads a room's table, checks it, and shapes it into records and file names. Read is the checked
 * way in: it parses the YAML and runs Check before it hands the room out, which the constructor
 * alone does not do. DataRecord and TaskRecord both number the items by their place in
 * InTaskOrder, and that shared order is what ties a task to its item. Table.Items itself stays in
 * drawing order, back to front.
 */
using Lumette.Content.Pipeline;
using Lumette.Content.Steps;
using static Lumette.Content.Rooms.RoomTable;

namespace Lumette.Content.Rooms;

/// <summary>A checked room table, the drawings that belong to it, and the records the game reads of it.</summary>
public sealed record Room(string File, RoomTable Table)
{
    public const string Shell = "item-floor-wall";
    /// <summary>
    /// Options leaves this number out, so a placeholder drawing gets no thumb and no entry in the
    /// records.
    /// </summary>
    public const int Placeholder = 0;

    public static readonly IReadOnlyList<int> Options = [1, 2, 3];

    public string Name => Path.GetFileNameWithoutExtension(File);

    public string Cover => $"{Name}.png";

    // The game lists the group of the first unfinished task, so the groups must come in order.
    private IEnumerable<ItemRow> InTaskOrder =>
        Table.Items.OrderBy(item => item.Task.Group).ThenBy(item => item.Task.Id);

    public static Room Read(Sources sources, string file)
    {
        var room = new Room(file, sources.Yaml<RoomTable>(file));
        room.Check();
        return room;
    }

    public static string Thumb(ItemRow item, int option) => $"{item.Name}-{option}.png";

    public string Icon(ItemRow item) => $"{Name}-{item.Name}.png";

    public string Drawing(ItemRow item, int option) => $"art/rooms/{Name}/{item.Name}-{option}.svg";

    public object DataRecord() => new
    {
        id = Table.Id,
        name = Table.Name,
        cover = Cover,
        prefab_name = Name,

        // Counted from 0: the rating prompt comes with an id of 1 or more, so it spares the tutorial's bed.
        items = InTaskOrder.Select((item, index) => new
        {
            id = index,
            prefab_name = item.Name,
            price = item.Task.Price,
            price_unit = UnitOf(item.Task),
            options = Options.Select(option => new
            {
                id = option,
                item = $"{item.Name}-{option}",
                thumb = Thumb(item, option),
                type = option == item.AdvertOption ? "ADS" : "FREE",
            }),
        }),
    };

    /// <summary>
    /// Here item_id must equal the id that DataRecord gives the same item, so both have to count
    /// through InTaskOrder. Rewards of zero are dropped: a gift of 50 coins and 0 minutes lists
    /// only SOFT_CURRENCY.
    /// </summary>
    public object TaskRecord() => new
    {
        id = Table.Id,
        room_id = Table.Id,
        reward_mocks = Table.Gifts.Select(gift => new
        {
            index = gift.AfterTasks,
            rewards = new[]
            {
                new { type = "SOFT_CURRENCY", quantity = gift.Coins },
                new { type = "UNLIMITED_LIVE", quantity = gift.UnlimitedLivesMinutes },
            }.Where(reward => reward.quantity > 0),
        }),
        tasks = InTaskOrder.Select((item, index) => new
        {
            id = item.Task.Id,
            item_id = index,
            type = "DECOR",
            icon = Icon(item),
            group = item.Task.Group,
            description = item.Task.Text,
            price = item.Task.Price,
            price_unit = UnitOf(item.Task),
            name = item.Name,
        }),
    };

    private static string UnitOf(TaskRow task) => task.Unit == Currency.Star ? "STAR" : "SOFT_CURRENCY";

    /// <summary>
    /// Stops at the first rule that fails, so one run reports one fault of a table.
    /// </summary>
    private void Check()
    {
        var items = Table.Items;
        var groups = items.Select(item => item.Task.Group).Distinct().Order().ToList();
        Locales.Check(File, "name", Table.Name);
        // An empty list fails here too.
        Require(items is [{ Name: Shell }, ..], $"the first item must be \"{Shell}\"");
        Require(items.DistinctBy(item => item.Name).Count() == items.Count, "two items have the same name");
        Require(items.DistinctBy(item => item.Task.Id).Count() == items.Count, "two tasks have the same id");
        // Groups 1, 1, 2, 3 shrink to 1, 2, 3 and pass. Groups 1, 3 are compared with 1, 2 and
        // fail.
        Require(groups.SequenceEqual(Enumerable.Range(1, groups.Count)), "the groups must count from 1 without a gap");
        // Only the gift listed last is compared: with 12 items its AfterTasks must be 12. A table
        // without gifts fails as well.
        Require(Table.Gifts is [.., var last] && last.AfterTasks == items.Count, "the last task must bring a gift");
        foreach (var item in items)
        {
            Locales.Check(File, item.Name, item.Task.Text);
            // A foot left out of the table is an empty array, so it is caught here.
            Require(item.Foot.Length == 2, $"\"{item.Name}\" has no foot");
            // A value left out reads as 0 and fails. Option 1 can't be chosen, so it stays FREE in
            // DataRecord.
            Require(item.AdvertOption is 2 or 3, $"the advert option of \"{item.Name}\" must be 2 or 3");
        }
    }

    private void Require(bool holds, string reason)
    {
        if (!holds) throw new ContentException(File, reason);
    }
}
