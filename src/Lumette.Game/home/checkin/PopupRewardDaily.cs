/*
 * Presents a claimed day's coins, lives or wardrobe item and pays what the tile owes. Init
 * collects the badges and unwraps them from the tile; Claim then hands over the debt, sends the
 * rewards, fades out, reports the collection and destroys the popup.
 */
using Lumette.Game.Room;

namespace Lumette.Game.Home;

/// <summary>The present of a claimed day.</summary>
public sealed class PopupRewardDaily : GiftPopup
{
    public Node itemReward = null!;
    public Image imgItem = null!;

    private DailyRewardElement data = null!;
    private Action? collected;

    protected override float BadgePitch => 400;

    protected override float BadgeJump => 300;

    public void Init(DailyRewardElement tile, Action onCollected)
    {
        (data, collected) = (tile, onCollected);
        var badges = Badges(IfOfType(RewardTypes.Coins, tile.quantity), IfOfType(RewardTypes.UnlimitedLives, tile.quantity));
        if (tile.type == RewardTypes.WardrobeItem && tile.item.id != "") badges.Add(itemReward);
        imgItem.Sprite = tile.imgItem.Sprite;
        Unwrap(tile.Node, badges).Forget();
    }

    public override void Claim()
    {
        claimButton.Interactable = false;
        // A wardrobe item leaves Owed null, which gives 0 here; it was unlocked when the day was
        // claimed.
        int amount = data.Owed?.HandOver() ?? 0;
        SendRewards(IfOfType(RewardTypes.Coins, amount), IfOfType(RewardTypes.UnlimitedLives, amount));
        Node.FadeTo(0, 0.55f).Then(() =>
        {
            collected?.Invoke();
            Node.Destroy();
        });
    }

    private int IfOfType(string type, int amount) => data.type == type ? amount : 0;
}
