/*
 * Pays out one gift of the current room. Init keeps the gift and starts the unwrapping; Claim
 * stores the claim, and for the last gift the room's completion too, then sends the rewards flying
 * and closes. What the menu shows of a completed room is updated only once the popup has closed.
 */
namespace Lumette.Game.Room;

/// <summary>A gift for finished tasks, which jumps out of the task list. The last one completes the room.</summary>
public sealed class PopupRewardTask : GiftPopup
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "PopupReward";

    private RewardMock data = new();

    private static RoomTaskController Tasks => RoomTaskController.instance!;

    protected override float BadgePitch => 200;

    protected override float BadgeJump => 150;

    private int Coins => QuantityOf(RewardTypes.Coins);

    private int LifeMinutes => QuantityOf(RewardTypes.UnlimitedLives);

    public void Init(RewardMock gift, Node start)
    {
        data = gift;
        Unwrap(start, Badges(Coins, LifeMinutes)).Forget();
    }

    public override void Claim()
    {
        int roomId = Tasks.roomTask.room_id;
        // A gift's index is the number of finished tasks that earns it, so the one equal to
        // TaskCount ends the room.
        bool isLastGift = data.index == Tasks.TaskCount;
        claimButton.Interactable = false;

        // Together: a claimed last gift is never offered again, so nothing could complete the room later.
        Stored.SetBool(RoomTaskController.GiftKey(roomId, data.index), true);
        if (isLastGift) StoreCompletion(roomId);

        SendRewards(Coins, LifeMinutes * 60);
        Motion.ClosePanel(Node, () =>
        {
            if (isLastGift) ShowCompletion();
            Node.Destroy();
        });
    }

    private static void StoreCompletion(int roomId)
    {
        var completed = DataController.instance.completedRoomIds;
        if (!completed.Contains(roomId)) completed.Add(roomId);
        Stored.SetIntArray(DataController.COMPLETED_ROOM, completed);
    }

    private static void ShowCompletion()
    {
        Menu.OfferNewRoom();
        Menu.ShowUIButton();
        BookPageController.instance?.RetrieveDataAndUpdate();
    }

    /// <summary>
    /// A kind the gift lacks counts as 0, which leaves out its badge and its flight.
    /// </summary>
    private int QuantityOf(string type) => data.rewards.Find(reward => reward.type == type)?.quantity ?? 0;
}
