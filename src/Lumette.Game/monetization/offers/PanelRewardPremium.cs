/*
 * Animates a gift panel in and pays the gift out when it is claimed. The first frame starts Show,
 * a timed chain of tweens that ends with the reward box fading in. ClaimClick starts Claim, which
 * pays through Wallet, flies the currency to the header and destroys the node. Whether the day's
 * gift is still due is asked in Claim, not when the panel appears.
 */
using Lumette.Game.Home;

namespace Lumette.Game.Monetization;

/// <summary>The gift that a premium player gets once a day.</summary>
public sealed class PanelRewardPremium : DynamicLoading
{
    public const string LayoutName = "PanelRewardPremium";
    public const int Coins = 200;
    public const int Stars = 1;

    public Node bg = null!;
    public Node light1 = null!;
    public Node textArea = null!;
    public Node crown = null!;
    public Node vip = null!;
    public Node rewardBox = null!;
    public Node btnClaim = null!;
    public Label txtCash = null!;
    public Label txtGem = null!;
    public CurrencyVFXController vFXController = null!;

    public static PanelRewardPremium? instance => Singleton.Of<PanelRewardPremium>();

    public void ClaimClick() => Claim().Forget();

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => Show().Forget();

    private async Task Show()
    {
        // The discarded tweens run side by side and the delays set the pace: the text starts at
        // 0.35 s, crown and vip at 0.6 s, the box at 0.95 s.
        await Delay(0.35f);
        _ = textArea.ScaleXTo(1, 0.3f, Ease.OutBack);
        _ = textArea.FadeTo(1, 0.25f);

        await Delay(0.25f);
        _ = crown.AnchoredMoveYTo(271, 0.3f, Ease.OutBack);
        _ = vip.AnchoredMoveYTo(-19, 0.3f, Ease.OutBack);
        _ = vip.FadeTo(1, 1);

        await Delay(0.35f);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_reach_new_city);
        rewardBox.Active = true;
        _ = bg.FadeTo(0.92f, 1);
        _ = light1.FadeTo(1, 0.3f);
        await rewardBox.FadeTo(1, 0.25f);
    }

    private async Task Claim()
    {
        // Disabled before the first await, so a second tap cannot start another Claim during the
        // flight and fade.
        btnClaim.Interactable = txtCash.Node.Active = txtGem.Node.Active = false;

        // Paid and marked in one frame, before the flight, so that quitting can neither undo nor repeat it.
        if (DatetimeController.instance.IsNewDayToRewardPremium())
        {
            DatetimeController.instance.SetIsRewardPremium();
            Wallet.AddAndRun(Coins, HeaderUIManager.Coins, 0.75f);
            Wallet.AddAndRun(Stars, HeaderUIManager.Stars, 0.75f);
        }

        vFXController.CurrencyFly(HeaderUIManager.CoinsText, txtCash.Node.Position.XY);
        vFXController.CurrencyFly("HARD", txtGem.Node.Position.XY);
        // The node lives about 1.35 s after the claim: 1.1 s for the flight, then the 0.25 s fade.
        await Delay(1.1f);
        await Node.FadeTo(0, 0.25f);
        Node.Destroy();
    }
}
