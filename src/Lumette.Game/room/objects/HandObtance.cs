namespace Lumette.Game.Room;

/// <summary>A thing that can be handed to the girl, fed to her, thrown away, put away or set down.</summary>
public class HandObtance : ItemDragHandler
{
    private const float InCabinetDepth = 0.1f;

    public ObtanceSlot? currentParentSlot;

    /// <summary>On a table with set places it takes one of them.</summary>
    public bool isCheckTableSlot = true;

    /// <summary>It lies on its side on the floor.</summary>
    public bool horizontalIfFloor;

    /// <summary>Raised when it has come to rest after a fall.</summary>
    public event Action? moveDone;

    public override void OnPress()
    {
        base.OnPress();
        LeaveSlot();
        this.Get<OvenKitchen>()?.SetLit(false);
    }

    /// <summary>Gives it to the place that it was let go over.</summary>
    public void CheckHand(RayHit place)
    {
        switch (place.Node.Tag)
        {
            case RoomTags.Hand when place.Node.Get<ObtanceSlot>() is { isFull: false } hand:
                TakeSlot(hand);
                break;
            case RoomTags.Mouth when Node.Tag == RoomTags.Edible:
                BeEatenBy(place.Node.GetInParents<CharacterController>());
                break;
            case RoomTags.Hand or RoomTags.Mouth:
                CheckFloor(isHasEffect: true).Forget();
                break;
            case RoomTags.Trash:
                place.Node.GetInParents<TrashBin>()!.PutToTrash(this);
                break;
            default:
                MoveToPlace(RoomOrders.Standing).Forget();
                break;
        }
    }

    /// <summary>Lets it fall: into an open cabinet, onto a table or to the floor.</summary>
    public async Task CheckF()
    {
        HitFloor();
        await (hitFloor?.Node switch
        {
            { Tag: RoomTags.Cabinet } shelf => MoveIntoCabinet(shelf),
            { Tag: RoomTags.Table } table => MoveOntoTable(table),
            _ => FallToFloor(),
        });
        moveDone?.Invoke();
        LieDown();
    }

    /// <summary>Throws it into the room from wherever it is, to fall from the end of the hop.</summary>
    public async Task Toss(Vector2 to, float height)
    {
        const float seconds = 0.2f;
        LeaveSlot();
        MoveIntoRoom();
        Node.Active = true;
        this.Scaled(1).Rotated(0);
        Lift();
        isMove = true;
        await this.JumpTo(to.WithZ(Node.Position.Z), height, 1, seconds).CancelledBy(ResetToken());
        await CheckF();
    }

    /// <summary>Finds itself in the hand that it was left in, or goes home if the girl has started afresh.</summary>
    /// <remarks>
    /// Only a slot that holds it directly is its own. The chicken in a pan in her hand is not in the hand: taken for
    /// the hand's, it would be drawn at the hand's eightfold scale inside the pan, and lifting it out would empty
    /// the hand under the pan, which would then take a second thing.
    /// </remarks>
    public void CheckIfHasParentSlot()
    {
        currentParentSlot = Node.Parent?.Get<ObtanceSlot>();
        if (currentParentSlot is not null && Configs.IsResetPlayer) Pray.Log("xxx " + Node.Name);
        bool isHers = currentParentSlot?.GetInParents<CharacterController>() is not null;
        if (isHers && Configs.IsResetPlayer)
        {
            GoHome().Forget();
            return;
        }

        if (isHers) this.Scaled(ScaleInSlot).Rotated(0);
        LieDown();
    }

    protected override void Drop()
    {
        if (hit is { } place) CheckHand(place);
        else CheckF().Forget();
    }

    protected void TakeSlot(ObtanceSlot slot)
    {
        currentParentSlot = slot;
        slot.SetFullSlot(true);
        MoveToSlot(slot, isUpLayer: true, isSetNewParent: true).Forget();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Configs.OnInitRoomObtanceDone += CheckIfHasParentSlot;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Configs.OnInitRoomObtanceDone -= CheckIfHasParentSlot;
    }

    private void LeaveSlot()
    {
        currentParentSlot?.SetFullSlot(false);
        currentParentSlot = null;
    }

    // Out of the hand of a girl who has started afresh: it drops, and then is back where it stood at first.
    private async Task GoHome()
    {
        LeaveSlot();
        MoveIntoRoom();
        await CheckFloor(isHasEffect: true);
        this.At(roomObtance.starPos.X, roomObtance.starPos.Y);
        TakeDepth();
        CheckCurrentLayer();
        roomObtance.Save();
        LieDown();
    }

    private void BeEatenBy(CharacterController? girl)
    {
        this.Get<BBQChicken>()?.ResetGa();
        Node.Active = false;
        roomObtance.ResetData();
        girl?.SetEat();
    }

    private Task FallToFloor()
    {
        defaultLayerOrdernum = RoomOrders.Standing;
        return CheckFloor(isHasEffect: true);
    }

    private async Task MoveIntoCabinet(Node shelf)
    {
        if (shelf.GetInParents<Cabinet>() is not { isOpen: true })
        {
            await FallPast(shelf);
            return;
        }

        Node.SetParent(shelf);
        floorLayer |= shelf.Layer;
        defaultLayerOrdernum = lastOrder = RoomOrders.InCabinet;
        await MoveToFloor(isHasEffect: true);
        this.AtDepth(InCabinetDepth);
    }

    private Task MoveOntoTable(Node surface)
    {
        if (!isCheckTableSlot || surface.Get<TableObtance>() is not { } table) return MoveOntoSurface(surface);
        if (table.GetEmptySlot() is not { } slot)
        {
            Pray.Log("All Slot Full");
            return FallPast(surface);
        }

        defaultLayerOrdernum = table.childLayer;
        Node.SetParent(surface);
        this.Get<OvenKitchen>()?.LightIfOnHob();
        return SettleInto(slot, surface);
    }

    private async Task SettleInto(TableSlot slot, Node table)
    {
        await MoveToTableSlot(slot);
        RoomObtance.SortChildFollowZ(table);
        roomObtance.Save();
    }

    private void LieDown()
    {
        if (horizontalIfFloor && Node.Parent == Room) this.RotateTo(90, 0.2f);
    }
}
