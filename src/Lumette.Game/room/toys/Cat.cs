namespace Lumette.Game.Room;

/// <summary>The cat's pose. The names are stored.</summary>
public enum CatState { None, Stand, Sit }

/// <summary>The cat. She sits on furniture and on the robot vacuum, and stands everywhere else.</summary>
public sealed class Cat : ItemDragHandler
{
    public const string str_stand = "stand";
    public const string str_sit = "sit";

    public CatState catState;
    public Animator characterSkeleton = null!;

    public void SetLastState() => SetCharacterState(roomObtance.GetSaveState<CatState>());

    public void SetCharacterState(CatState state)
    {
        if (state == catState) return;
        catState = state;
        roomObtance.SetSaveState(state.ToString());
        if (state != CatState.None) characterSkeleton.Play(state == CatState.Sit ? str_sit : str_stand);
    }

    public void CheckPosition() => CheckF(isHasEffect: false).Forget();

    /// <summary>Lands on what is below: she sits on a seat, a top, the bed or a table-like floor.</summary>
    public async Task CheckF(bool isHasEffect)
    {
        HitFloor();
        var floor = hitFloor?.Node;
        if (floor is not null) Pray.Log(floor.Tag);
        switch (floor)
        {
            case { Tag: RoomTags.Cleaner or RoomTags.Table } top when top.Get<ObtanceSlot>() is { } seat:
                lastOrder = seat.slotOderNum;
                MoveToSlot(seat, isUpLayer: false, isSetNewParent: true, SitDown).Forget();
                break;
            case { Tag: RoomTags.Cleaner or RoomTags.Table } top:
                Node.SetParent(top);
                await MoveToFloor(isHasEffect: true);
                SitDown();
                this.AtDepth(RoomOrders.DepthOnTop(Node.LocalPosition.Y));
                break;
            case { Tag: RoomTags.Blanket }:
                MoveToFloor(isHasEffect: true).Forget();
                SitDown();
                break;
            default:
                // With nothing at all below, she drops to just under where she was let go, as anything else would.
                MoveIntoRoom();
                CheckFloor(isHasEffect).Forget();
                SetCharacterState(floor is { Tag: RoomTags.Bed } ? CatState.Sit : CatState.Stand);
                break;
        }

        if (floor?.Get<SpecialFloor>() is { specialFloorTag: SpecialFloorTag.Table }) SitDown();
    }

    protected override void Drop() => CheckF(isHasEffect: true).Forget();

    protected override void OnFirstFrame() => SetLastState();

    private void SitDown() => SetCharacterState(CatState.Sit);
}
