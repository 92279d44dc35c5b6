using Lumette.Game.Home;

namespace Lumette.Game.Room;

/// <summary>A present that jumps to the middle of the screen, opens, and tosses out what it holds.</summary>
public abstract class GiftPopup : DynamicLoading
{
    private const float PopSeconds = 0.5f;

    // Set by the layout. Each badge holds a label.
    public Node coinReward = null!;
    public Node liveReward = null!;
    public GiftBox giftBox = null!;
    public Button claimButton = null!;
    public Node fxRotate = null!;
    public Node rewardTitle = null!;

    protected static MenuController Menu => MenuController.instance!;

    /// <summary>How far apart two badges land.</summary>
    protected abstract float BadgePitch { get; }

    /// <summary>How high a badge jumps on its way out of the box.</summary>
    protected abstract float BadgeJump { get; }

    public abstract void Claim();

    /// <summary>The badges of those amounts that are not zero, labelled.</summary>
    protected List<Node> Badges(int coins, int lifeMinutes)
    {
        coinReward.GetInChildren<Label>()!.Text = Numbers.Text(coins);
        liveReward.GetInChildren<Label>()!.Text = Numbers.Text(lifeMinutes) + "m";
        List<Node> badges = [];
        if (coins > 0) badges.Add(coinReward);
        if (lifeMinutes > 0) badges.Add(liveReward);
        return badges;
    }

    protected async Task Unwrap(Node start, List<Node> badges)
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        giftBox.Scaled(0.25f).Node.Position = start.Position;
        _ = this.Get<Image>()!.FadeTo(0.85f, 0.5f);
        _ = giftBox.ScaleTo(1, 1);
        RoomTaskController.instance?.popupTaskPanel.Close();
        await giftBox.LocalJumpTo(Vector3.Zero, 200, 1, 1);
        rewardTitle.Active = fxRotate.Active = true;
        _ = rewardTitle.Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
        _ = fxRotate.Scaled(0).ScaleTo(1, PopSeconds);
        giftBox.Open().Forget();
        await Delay(GiftBox.OpenSeconds);
        giftBox.Node.Active = false;
        await ShowReward(badges);
    }

    /// <summary>Flies the rewards from their badges to the header, which pays them.</summary>
    protected void SendRewards(int coins, int lifeSeconds)
    {
        var header = HeaderUIManager.instance!;
        if (coins > 0)
        {
            (Menu.flyingCoin.coin, Menu.flyingCoin.target) = (coinReward, header.targetCashVfx);
            Menu.flyingCoin.ResetPosition();
            Menu.flyingCoin.FlyToTarget(null, coins).Forget();
        }

        if (lifeSeconds > 0)
        {
            (Menu.flyingHeart.start, Menu.flyingHeart.target) = (liveReward, header.targetHeartVfx);
            Menu.flyingHeart.ResetPosition();
            Menu.flyingHeart.FlyToTarget(header.vfxHeart.Play, lifeSeconds, isFillUp: false).Forget();
        }
    }

    private void Toss(Node badge, float x)
    {
        badge.At(0, 85).Scaled(0).Active = true;
        badge.ScaleTo(1, PopSeconds, Ease.OutBack);
        badge.LocalJumpTo(new(x, 0, 0), BadgeJump, 1, PopSeconds);
    }

    private async Task ShowReward(List<Node> badges)
    {
        foreach (var (index, badge) in badges.Index()) Toss(badge, BadgePitch * (index - (badges.Count - 1) / 2f));
        await Delay(PopSeconds);
        claimButton.Scaled(0).Node.Active = true;
        MenuCameraController.instance!.EnableInput();
        await claimButton.ScaleTo(1, PopSeconds, Ease.OutBack);
    }
}
