namespace Lumette.Game.Room;

/// <summary>One place on a table, in the table's space.</summary>
public sealed class TableSlot(Vector3 place)
{
    public readonly Vector3 pos = place;
    public bool isHasObtance;

    /// <summary>What is on its way to this place, which two things falling at once must not both take.</summary>
    public LandingItem? incoming;
}

/// <summary>A table with set places. What stands on it are its children.</summary>
public sealed class TableObtance : Component
{
    public List<TableSlot> listSlot = [];
    public int childLayer = RoomOrders.Standing;

    // What was eaten or thrown away may stay behind, hidden, and takes no room.
    private IEnumerable<Node> Items => Node.Children.Where(child => child.Active);

    public void GetSlotSTT()
    {
        foreach (var slot in listSlot)
        {
            if (slot.incoming is { isMove: false } || slot.incoming?.Node.Parent != Node) slot.incoming = null;
            slot.isHasObtance = slot.incoming is not null
                || Items.Any(item => Vector2.DistanceSquared(item.LocalPosition.XY, slot.pos.XY) < 1e-10f);
        }
    }

    public TableSlot? GetEmptySlot()
    {
        GetSlotSTT();
        return listSlot.Count <= 1 && Items.Any() ? null : listSlot.Find(slot => !slot.isHasObtance);
    }

    public void SetChildSlot(Node item)
    {
        foreach (var slot in listSlot)
        {
            item.LocalPosition = slot.pos with { Z = 0.1f };
            slot.isHasObtance = true;
        }
    }

    protected override void OnShown() => Configs.OnInitRoomObtanceDone += GetSlotSTT;

    protected override void OnHidden() => Configs.OnInitRoomObtanceDone -= GetSlotSTT;
}
