namespace Lumette.Content.Rooms;

/// <summary>A room's table in content/rooms. Its items are listed back to front.</summary>
public sealed class RoomTable
{
    public int Id { get; init; }
    public Dictionary<string, string> Name { get; init; } = [];
    public List<GiftRow> Gifts { get; init; } = [];
    public List<ItemRow> Items { get; init; } = [];

    /// <summary>What is given once so many tasks are done.</summary>
    public sealed class GiftRow
    {
        public int AfterTasks { get; init; }
        public int Coins { get; init; }
        public int UnlimitedLivesMinutes { get; init; }
    }

    /// <summary>One piece of the room. Points are [x, y] and rectangles [x, y, width, height] on the canvas.</summary>
    public sealed class ItemRow
    {
        public string Name { get; init; } = "";
        public TaskRow Task { get; init; } = new();
        public int AdvertOption { get; init; }
        public float[] Foot { get; init; } = [];
        public bool Flat { get; init; }
        public string[] States { get; init; } = [];
        public string[] Fronts { get; init; } = [];
        public float[][] Surfaces { get; init; } = [];
        public Dictionary<string, float[]> Places { get; init; } = [];
    }

    /// <summary>The task that buys a piece.</summary>
    public sealed class TaskRow
    {
        public int Id { get; init; }
        public int Group { get; init; }
        public int Price { get; init; }
        public Currency Unit { get; init; }
        public Dictionary<string, string> Text { get; init; } = [];
    }

    public enum Currency { Star, Coin }
}
