namespace Lumette.Game.Room;

/// <summary>A thing that is only ever set down: on a place, in a cabinet, on a table or on the floor.</summary>
public sealed class SimpleObtance : ItemDragHandler
{
    public Task CheckF()
    {
        HitFloor();
        defaultLayerOrdernum = RoomOrders.Standing;
        switch (hitFloor?.Node)
        {
            case { Tag: RoomTags.Table } table:
                return MoveOntoSurface(table);
            case { Tag: RoomTags.Cabinet } shelf when shelf.GetInParents<Cabinet>() is not { isOpen: true }:
                return FallPast(shelf);
            case { Tag: RoomTags.Cabinet }:
                defaultLayerOrdernum = RoomOrders.InCabinet;
                break;
        }

        return CheckFloor(isHasEffect: true);
    }

    protected override void Drop() => (hit is null ? CheckF() : MoveToPlace()).Forget();
}
