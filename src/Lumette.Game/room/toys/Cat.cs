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

    public async Task CheckF(bool isHasEffect)
    {
        HitFloor();
        var floor = hitFloor?.Node;
        if (floor is not null) Pray.Log(floor.Tag);
        if (floor is { Tag: RoomTags.Cleaner or RoomTags.Table })
        {
            await (floor.Get<ObtanceSlot>() is { } seat
                ? MoveToSlot(seat, isUpLayer: false, isSetNewParent: true)
                : MoveOntoSurface(floor));
            SetCharacterState(CatState.Sit);
            return;
        }

        bool isSeat = floor is { Tag: RoomTags.Blanket or RoomTags.Bed }
            || floor?.Get<SpecialFloor>() is { specialFloorTag: SpecialFloorTag.Table };
        SetCharacterState(isSeat ? CatState.Sit : CatState.Stand);
        MoveIntoRoom();
        await CheckFloor(isHasEffect);
    }

    protected override void Drop() => CheckF(isHasEffect: true).Forget();

    protected override void OnFirstFrame() => SetLastState();
}
