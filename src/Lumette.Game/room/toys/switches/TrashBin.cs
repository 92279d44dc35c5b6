namespace Lumette.Game.Room;

/// <summary>A bin whose lid a tap opens. What goes in is back in its first place when the room is next built.</summary>
public sealed class TrashBin : ToggleObstance
{
    private const float Seconds = 0.3f;

    /// <summary>The opening.</summary>
    public Node targetPos = null!;

    public Particles vfxTrash = null!;

    public void PutToTrash(ItemDragHandler item)
    {
        if (currentState == ToggleState.On) Swallow(item).Forget();
        else (item is HandObtance held ? BounceOff(held) : item.CheckFloor(isHasEffect: true)).Forget();
    }

    // Off the lid and down beside the bin, not behind it, where it could be neither seen nor taken.
    private Task BounceOff(HandObtance item) => item.Toss(SliceObstance.Beside(Node, 0.6f, 0.8f), 0.6f);

    private async Task Swallow(ItemDragHandler item)
    {
        item.isMove = true;
        item.Get<BBQChicken>()?.ResetGa();
        var token = item.ResetToken();
        _ = item.MoveTo(targetPos.Position.XY, Seconds, Ease.Linear).CancelledBy(token);
        await item.ScaleTo(0.2f, Seconds, Ease.Linear).CancelledBy(token);
        item.roomObtance.ResetData();
        item.Node.Active = false;
        vfxTrash.Play();
    }
}
