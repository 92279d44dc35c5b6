namespace Lumette.Game.Room;

/// <summary>A place that takes one thing: a hand, a seat, the bed.</summary>
public sealed class ObtanceSlot : RoomObtance
{
    private const string FullKey = "IsFull";

    public int slotOderNum;

    /// <summary>The point that a thing snaps to; the slot's own unless another is given.</summary>
    public Node slot { get => field ?? Node; set; }

    /// <summary>The local scale of the thing in it.</summary>
    public float ScaleOfItem => this.GetInParents<CharacterController>() is null ? 1 : LandingItem.ScaleInSlot;

    public bool isFull
    {
        get => Prefs.Has(Key(FullKey));
        set => Stored.SetPresence(Key(FullKey), value);
    }

    public void SetFullSlot(bool full) => isFull = full;

    public void CheckIfHasChild()
    {
        if (Node.Children.Count == 0) isFull = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Configs.OnInitRoomObtanceDone += CheckIfHasChild;
    }

    protected override void OnDestroyed() => Configs.OnInitRoomObtanceDone -= CheckIfHasChild;
}
