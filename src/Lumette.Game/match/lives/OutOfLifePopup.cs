using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Room;

namespace Lumette.Game.Match;

/// <summary>Shown in place of the lobby when no life is left; refills them all for coins.</summary>
public sealed class OutOfLifePopup : PopUpAnimation
{
    public const string LayoutName = "OutOfLifeCanvas";
    private const float RefillSeconds = 2.6f;

    public Label txtTimer = null!;
    public Label txtPriceFill = null!;
    public Label txtMinusPrice = null!;
    public Node icnCoin = null!;
    public Node btnFillUp = null!;
    public Node wait = null!;

    /// <summary>Lifts the button's words over the coins that fly into its icon, while they fly.</summary>
    public Canvas priceOverCoins = null!;

    private EnergyController lives = null!;
    private bool isFilled;
    private bool isHideFillBtn;
    private int priceLeft;

    public static OutOfLifePopup? instance => Singleton.Of<OutOfLifePopup>();

    protected override float CloseSeconds => 0.35f;

    /// <summary>Closes the popup, unless a refill is playing out; that closes it by itself.</summary>
    public void ClosePopUp()
    {
        if (!isFilled) ClosePopUp(true);
    }

    public void UpdateTimeGUI(int elapsed) => txtTimer.Text = LifeTimer.UntilNextLife(elapsed);

    public void FillUpClick()
    {
        if (isFilled || isCLick) return;
        if (HeaderUIManager.instance is not { } header || MenuController.instance is not { } home) return;

        if (Configs.Coin < Configs.fill_up_live_coin)
        {
            header.ShowNotEnoughCoinPopup();
            ClosePopUp();
            return;
        }

        isFilled = true;
        TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
            TrackEconomyEvent.EconomyType.sink,
            TrackEconomyEvent.Type.coin,
            EconomyPlacement.fill_up_live,
            Configs.fill_up_live_coin));
        Refill(header, home.flyingCoin, home.flyingHeart).Forget();
        After(RefillSeconds, () => ClosePopUp(true));
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnShown()
    {
        base.OnShown();
        lives = EnergyController.instance;
        lives.OnTimeChange += UpdateTimeGUI;
        wait.KillTweens();
        wait.Alpha = 1;
        priceLeft = Configs.fill_up_live_coin;
        txtPriceFill.Text = Numbers.Text(priceLeft);
        txtMinusPrice.Text = "-" + txtPriceFill.Text;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        lives.OnTimeChange -= UpdateTimeGUI;
    }

    private async Task Refill(HeaderUIManager header, FlyingCoin coins, FlyingHeart hearts)
    {
        var refill = new Due(this, Good.Refills, 1);
        coins.coin = header.coin_tf;
        coins.target = icnCoin;
        coins.ResetPosition();
        priceOverCoins.OverridesSorting = true;
        FloatPrice();
        // Paid for, the wait is over: it clears the way for the coins rather than lying under them.
        wait.KillTweens();
        _ = wait.FadeTo(0, 0.25f);
        await coins.FlyToTarget(null, -priceLeft, PayShare);

        // No source is set, since the button must shrink away rather than pulse.
        (coins.coin, hearts.start) = (null, null);
        hearts.target = header.targetHeartVfx;
        hearts.SetNewPos(btnFillUp.Position);
        hearts.FlyToTarget(header.vfxHeart.Play, refill.HandOver(), isFillUp: true).Forget();

        isHideFillBtn = true;
        btnFillUp.KillTweens();
        _ = btnFillUp.ScaleTo(0, 0.3f);
    }

    private void FloatPrice()
    {
        var label = txtMinusPrice.Node;
        label.Alpha = 1;
        label.AnchoredMoveTo(label.AnchoredPosition + new Vector2(0, 60), 1.2f);
        label.FadeTo(0, 0.5f).Delayed(0.7f);
    }

    private void PayShare(int share)
    {
        priceLeft = Math.Max(0, priceLeft + share);
        txtPriceFill.Text = Numbers.Text(priceLeft);
        if (!isHideFillBtn) btnFillUp.Pulse(1.02f, 0.075f, 0.025f);
    }
}
