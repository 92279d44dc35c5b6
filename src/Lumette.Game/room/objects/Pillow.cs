namespace Lumette.Game.Room;

/// <summary>A cushion. At the head of the bed it goes behind the sleeper, and anywhere else on it over her.</summary>
public sealed class Pillow : ItemDragHandler
{
    protected override void Drop() => (hit?.Node.Tag switch
    {
        null => CheckFloor(isHasEffect: true),
        RoomTags.Bed => MoveToPlace(RoomOrders.BehindSleeper),
        _ => MoveToPlace(RoomOrders.OnBlanket),
    }).Forget();
}
