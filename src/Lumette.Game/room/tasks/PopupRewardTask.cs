using Lumette.Game.Home;

namespace Lumette.Game.Room;

/// <summary>A gift for finished tasks, which jumps out of the task list. The last one completes the room.</summary>
public sealed class PopupRewardTask : Component
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "PopupReward";

    private const float PopSeconds = 0.5f;

    // Set by the layout. Each badge holds a label.
    public Node coinReward = null!;
    public Node liveReward = null!;
    public GiftBox giftBox = null!;
    public Button claimButton = null!;
    public Node fxRotate = null!;
    public Node rewardTitle = null!;

    private RewardMock data = new();

    private static MenuController Menu => MenuController.instance!;

    private static RoomTaskController Tasks => RoomTaskController.instance!;

    private int Coins => QuantityOf(RewardTypes.Coins);

    private int LifeMinutes => QuantityOf(RewardTypes.UnlimitedLives);

    public void Init(RewardMock gift, Node start)
    {
        data = gift;
        coinReward.GetInChildren<Label>()!.Text = Numbers.Text(Coins);
        liveReward.GetInChildren<Label>()!.Text = Numbers.Text(LifeMinutes) + "m";
        giftBox.Scaled(0.25f).Node.Position = start.Position;
        Tasks.popupTaskPanel.Close();
        Unwrap().Forget();
    }

    public async Task ShowReward()
    {
        float apart = Coins > 0 && LifeMinutes > 0 ? 100 : 0;
        if (Coins > 0) Toss(coinReward, -apart);
        if (LifeMinutes > 0) Toss(liveReward, apart);
        await Delay(PopSeconds);
        claimButton.Scaled(0).Node.Active = true;
        MenuCameraController.instance!.EnableInput();
        await claimButton.ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    public void Claim()
    {
        int roomId = Tasks.roomTask.room_id;
        bool isLastGift = data.index == Tasks.TaskCount;
        claimButton.Interactable = false;

        // Together: a claimed last gift is never offered again, so nothing could complete the room later.
        Stored.SetBool(RoomTaskController.GiftKey(roomId, data.index), true);
        if (isLastGift) StoreCompletion(roomId);

        SendRewards();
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

    private static void Toss(Node badge, float x)
    {
        badge.At(0, 85).Scaled(0).Active = true;
        badge.ScaleTo(1, PopSeconds, Ease.OutBack);
        badge.LocalJumpTo(new(x, 0, 0), 150, 1, PopSeconds);
    }

    private int QuantityOf(string type) => data.rewards.Find(reward => reward.type == type)?.quantity ?? 0;

    private async Task Unwrap()
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        _ = this.Get<Image>()!.FadeTo(0.85f, 0.5f);
        _ = giftBox.ScaleTo(1, 1);
        await giftBox.LocalJumpTo(Vector3.Zero, 200, 1, 1);
        rewardTitle.Active = fxRotate.Active = true;
        _ = rewardTitle.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
        _ = fxRotate.Scaled(0).ScaleTo(1, PopSeconds);
        giftBox.Open().Forget();
        await Delay(GiftBox.OpenSeconds);
        giftBox.Node.Active = false;
        await ShowReward();
    }

    private void SendRewards()
    {
        var header = HeaderUIManager.instance!;
        if (Coins > 0)
        {
            (Menu.flyingCoin.coin, Menu.flyingCoin.target) = (coinReward, header.targetCashVfx);
            Menu.flyingCoin.ResetPosition();
            Menu.flyingCoin.FlyToTarget(null, Coins).Forget();
        }

        if (LifeMinutes > 0)
        {
            (Menu.flyingHeart.start, Menu.flyingHeart.target) = (liveReward, header.targetHeartVfx);
            Menu.flyingHeart.ResetPosition();
            Menu.flyingHeart.FlyToTarget(header.vfxHeart.Play, LifeMinutes * 60, isFillUp: false).Forget();
        }
    }
}
