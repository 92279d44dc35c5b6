namespace Lumette.Game.Room;

/// <summary>Adds what can be played with to rooms and their pieces.</summary>
public static class Furnishing
{
    public static void FurnishRoom(RoomController room)
    {
    }

    public static void FitOption(SpriteRenderer piece, PiecePlan plan)
    {
    }
}
