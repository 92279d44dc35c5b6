namespace Lumette.Game.Room;

/// <summary>How a movable room object and its riders are sorted: at rest, and while they are carried.</summary>
public abstract class SortedItem : Component
{
    public SortingLayer defaultLayerName;

    /// <summary>The order that it takes on landing. A surface sets its own here.</summary>
    public int defaultLayerOrdernum;

    public SortingLayer lastLayerName;
    public int lastOrder;

    /// <summary>The things that ride on this one.</summary>
    public List<SortedItem> childListItem = [];

    public RoomObtance roomObtance => field ??= this.Get<RoomObtance>()!;

    protected static Node Room => RoomController.instance!.Node;

    // A lone sprite gets a group of its own, so that whatever is put on it is drawn with it.
    private SortingGroup sortingGroup => field ??= this.Get<SortingGroup>() ?? Node.AddComponent(GroupLikeSprite());

    public int GetCurrentOderLayer() => sortingGroup.Order;

    public SortingLayer GetCurrentLayerName() => sortingGroup.SortingLayer;

    public void SetLayer(SortingLayer layer) => sortingGroup.SortingLayer = layer;

    public void SetOrderLayer(int order) => sortingGroup.Order = order;

    protected override void OnCreated()
    {
        RememberSorting();
        (defaultLayerName, defaultLayerOrdernum) = (lastLayerName, lastOrder);
    }

    protected void RememberSorting() => (lastLayerName, lastOrder) = (GetCurrentLayerName(), GetCurrentOderLayer());

    protected void MoveIntoRoom() => Node.SetParent(Room);

    /// <summary>Puts it, and its riders unless it is a table, above everything in the room.</summary>
    protected void Lift()
    {
        RememberSorting();
        sortingGroup.Sorted(SortingLayer.Vfx, RoomOrders.Carried);
        childListItem = this.Get<TableObtance>() is null ? this.GetAllInChildren<SortedItem>() : [];
        childListItem.Remove(this);
        foreach (var rider in childListItem)
        {
            rider.RememberSorting();
            rider.sortingGroup.Sorted(SortingLayer.Vfx, RoomOrders.CarriedRider);
        }
    }

    /// <summary>Undoes <see cref="Lift"/>, into a layer and an order.</summary>
    protected void Lower(SortingLayer layer, int order)
    {
        sortingGroup.Sorted(layer, order);
        foreach (var rider in childListItem) rider.sortingGroup.Sorted(rider.lastLayerName, rider.lastOrder);
        childListItem.Clear();
    }

    protected void TakeDepth() => this.AtDepth(RoomOrders.Depth(Node.LocalPosition.Y, GetCurrentOderLayer()));

    private SortingGroup GroupLikeSprite() =>
        this.Get<SpriteRenderer>() is { } sprite ? new(sprite.SortingLayer, sprite.Order) : new();
}
