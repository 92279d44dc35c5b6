namespace Lumette.Game.Room;

/// <summary>Where a room's pieces stand, as its drawings have them. Items are listed back to front.</summary>
public sealed record RoomPlan(int Id, string Name, IReadOnlyList<ItemPlan> Items)
{
    /// <summary>The whole room in its own space, which is in world units around the middle of the drawings.</summary>
    public static Rect Area => Rect.Around(default, CanvasSize / Screen.PixelsPerUnit);

    private static Vector2 CanvasSize => new(1500, 1100);

    /// <summary>The plan of a room by its name; null when there is no such room.</summary>
    public static RoomPlan? Load(string name) =>
        Catalogue.Current.ReadText($"rooms/{name}.json") is { } text ? Json.Read<RoomPlan>(text) : null;

    /// <summary>A point of the drawings in room space.</summary>
    public static Vector2 FromCanvas(float x, float y) =>
        new Vector2(x - CanvasSize.X / 2, CanvasSize.Y / 2 - y) / Screen.PixelsPerUnit;

    /// <summary>One of the room's drawings, such as "bed-1" or "bed-1-blanket".</summary>
    public Sprite SpriteOf(string drawing) => Catalogue.Picture($"art/rooms/{Name}/{drawing}.png");
}

/// <summary>One piece of a room. Points are [x, y] and rectangles [x, y, width, height], in canvas pixels.</summary>
public sealed record ItemPlan(
    string Name,
    float[] Foot,
    float[] Bounds,
    bool HasPlaceholder,
    float[][] Surfaces,
    Dictionary<string, float[]> Places);
