namespace Lumette.Game.Room;

/// <summary>One option of a piece of furniture. Points are [x, y] and areas [x, y, width, height] of the drawing.</summary>
public sealed record PiecePlan(
    string Room, string Item, int Option, float[] Foot, float[][] Surfaces, Dictionary<string, float[]> Places)
{
    /// <summary>An area of the drawings, or a point as an empty area, in the room's space.</summary>
    public static Rect Area(params float[] drawn)
    {
        var size = drawn is [_, _, var width, var height] ? new Vector2(width, height) : default;
        return new(RoomPlan.FromCanvas(drawn[0], drawn[1] + size.Y), size / Screen.PixelsPerUnit);
    }
}
