namespace Lumette.Game.Room;

/// <summary>A toaster. A double tap pops out the slices in it.</summary>
public sealed class ToasterObstance : Component, ITouchHandler
{
    /// <summary>Its front, which stays over the bread also while both are carried.</summary>
    public SortingGroup frontSortingGroup = null!;

    public Node tableSlot = null!;

    private readonly ToyTap tap = new();

    public void OnPress()
    {
        frontSortingGroup.Sorted(SortingLayer.Vfx, RoomOrders.CarriedRider);
        if (!tap.Press()) return;
        foreach (var slice in tableSlot.GetAllInChildren<HandObtance>())
            slice.Toss(SliceObstance.Beside(Node, 0.6f, 0.8f), 1).Forget();
    }

    protected override void OnCreated() =>
        this.Get<HandObtance>()!.moveDone += () => frontSortingGroup.Sorted(SortingLayer.Default, RoomOrders.Standing);
}
