/*
 * Keeps the girl's state and zone, and turns each change of state into a saved value and an
 * animation. All changes go through SetCharacterState. Drops arrive through CharacterHit, which
 * picks bed, bin, floor or another place from what was hit; the mask calls SetHasBlindFold and
 * SetNormal, which depend on the zone. On the first frame CheckLastState restores or resets her,
 * and CheckIsReset later places her if no parent was found.
 */
using Lumette.Game.Tutorials;

namespace Lumette.Game.Room;

/// <summary>What the girl is doing. The names are stored. She sleeps with the mask on, or (2) without it.</summary>
public enum CharacterState { Idle, HoldLeft, HoldRight, Sleeping, Sleeping2, Smile, WavingHand, Eat }

/// <summary>Where the girl stands or lies.</summary>
public enum CharacterZone { Floor, Bed }

/// <summary>The girl who lives in the room. She can be carried about, fed and put to bed.</summary>
public sealed class CharacterController : ItemDragHandler
{
    public const string NodeName = "Character";

    public const string idle = "idle";
    public const string sleeping = "sleeping";
    public const string sleeping2 = "sleeping2";
    public const string waving_hand = "waving_hands";
    public const string eat = "eat";

    public const float WaveSeconds = 2;
    public const float EatSeconds = 1.4f;

    public CharacterState characterState;
    public CharacterZone characterZone;
    public Skeleton characterSkeleton = null!;
    public Node blindFoldTf = null!;

    public override void OnHold()
    {
        base.OnHold();
        if (!isDragging) return;
        TutorialDecor.instance?.CheckTutDecorFlex(TutorialDecor.TutDecorFlexing.DragingModel);
        SetCharacterState(CharacterState.Idle);
    }

    /// <summary>
    /// HoldLeft, HoldRight and Smile have no case below: they are stored and saved, and the running
    /// clip goes on.
    /// </summary>
    public void SetCharacterState(CharacterState state)
    {
        // A repeated state neither restarts its clip nor is saved again. The field starts as Idle,
        // the enum's zero value, so a first call with Idle ends here too.
        if (state == characterState) return;
        characterState = state;
        roomObtance.SetSaveState(state.ToString());
        switch (state)
        {
            case CharacterState.Idle:
                Play(idle);
                break;
            case CharacterState.Sleeping or CharacterState.Sleeping2:
                // Set here as well as in CharacterHit, because SetLastState restores only the
                // state; SetNormal and SetHasBlindFold need the zone to match it.
                characterZone = CharacterZone.Bed;
                Play(state == CharacterState.Sleeping ? sleeping : sleeping2);
                break;
            case CharacterState.WavingHand:
                PlayOnce(waving_hand, WaveSeconds);
                break;
            case CharacterState.Eat:
                PlayOnce(eat, EatSeconds);
                break;
        }
    }

    public void SetLastState() => SetCharacterState(roomObtance.GetSaveState<CharacterState>());

    public void SetEat() => SetCharacterState(CharacterState.Eat);

    public void SetHasBlindFold()
    {
        if (characterZone == CharacterZone.Bed) SetCharacterState(CharacterState.Sleeping);
    }

    public void SetNormal() =>
        SetCharacterState(characterZone == CharacterZone.Bed ? CharacterState.Sleeping2 : CharacterState.Idle);

    public bool CheckHasBlindFold() => blindFoldTf.GetInChildren<BlindFold>() is not null;

    /// <summary>She carries on where she left off, unless she was last seen in another room.</summary>
    public void CheckLastState()
    {
        // In another room while a tutorial exists, neither branch runs, so her state and saved
        // data stay as they are.
        if (Configs.LastRoom == Configs.CurrentRoom)
        {
            Configs.IsResetPlayer = false;
            SetLastState();
        }
        else if (TutorialDecor.instance is null)
        {
            Configs.IsResetPlayer = true;
            roomObtance.ResetData();
            SetCharacterState(CharacterState.Idle);
            CheckFloor(isHasEffect: true).Forget();
        }

        // Written last, since the comparison above needs the previous room.
        Configs.LastRoom = Configs.CurrentRoom;
    }

    public void CheckIsReset()
    {
        // With a parent already found, her restored place stands. Otherwise she starts again from
        // the floor, and CharacterHit may still put her to bed.
        if (roomObtance.isFindParent) return;
        StandUp();
        CharacterHit();
    }

    /// <summary>Puts her down on whatever she is over.</summary>
    public void CharacterHit()
    {
        switch (hit?.Node)
        {
            case { Tag: RoomTags.Blanket } bed:
                characterZone = CharacterZone.Bed;
                SetCharacterState(CheckHasBlindFold() ? CharacterState.Sleeping : CharacterState.Sleeping2);
                MoveToSlot(bed.Get<ObtanceSlot>()!, isUpLayer: false, isSetNewParent: false, FinishTutorial).Forget();
                break;
            case { Tag: RoomTags.Trash } bin:
                bin.GetInParents<TrashBin>()!.PutToTrash(this);
                break;
            // Matches both no hit and a hit without a node.
            case null:
                StandUp();
                CheckFloor(isHasEffect: true).Forget();
                break;
            default:
                StandUp();
                MoveToPlace().Forget();
                break;
        }

        // Set after every outcome above, so that CheckIsReset leaves her where this drop put her.
        roomObtance.isFindParent = true;
        roomObtance.Save();
    }

    protected override void Drop()
    {
        CharacterHit();
        if (Node.Position.Y < RoomObtance.LowestY) this.MoveYTo(-3.4f, 0.2f);
    }

    protected override void OnFirstFrame()
    {
        CheckLastState();
        Configs.OnInitRoomObtanceDone += CheckIsReset;
    }

    /// <summary>
    /// Pairs with OnFirstFrame; without it the event would go on holding and calling a destroyed
    /// girl.
    /// </summary>
    protected override void OnDestroyed() => Configs.OnInitRoomObtanceDone -= CheckIsReset;

    private static void FinishTutorial()
    {
        if (TutorialDecor.instance is not { } tutorial) return;
        Configs.IsBockInput = true;
        tutorial.CheckTutDecorFlex(TutorialDecor.TutDecorFlexing.DragingModelFinish);
    }

    private void StandUp()
    {
        characterZone = CharacterZone.Floor;
        SetCharacterState(CharacterState.Idle);
    }

    private void Play(string clip)
    {
        characterSkeleton.Speed = 1;
        characterSkeleton.Play(clip);
    }

    private void PlayOnce(string clip, float seconds)
    {
        Play(clip);
        // SetCharacterState has already stored the new state, so this passes the state whose clip
        // was just started.
        ReturnToIdle(characterState, seconds).Forget();
    }

    private async Task ReturnToIdle(CharacterState from, float seconds)
    {
        await Delay(seconds);
        // A state set during the wait wins: if she is put to bed one second into a two-second
        // wave, she is left asleep.
        if (characterState == from) SetCharacterState(CharacterState.Idle);
    }
}
