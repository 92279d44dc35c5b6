/*
 * Runs the prize wheel's screen from entry to exit. InitSpineWheelData loads and cuts the wheel,
 * then offers the free spin, an advert spin or the "none left" text. Either button leads to Spin,
 * which draws the slice and records the prize as a Due before Reveal plays the turn. The prize
 * then flies to the header, the reward panel opens, and dismissing it calls OnFinishReward, which
 * offers the next spin.
 */
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The daily spin: one free turn of the wheel a day, and a few more for adverts.</summary>
public sealed class SpinWheelController : DynamicLoading
{
    public const string LayoutName = "DailySpinWheelCanvas";
    public const float ShownY = -137;
    public const float AwayY = -960;
    public const float BackShownX = -54;
    public const float BackAwayX = -277;
    private const string AdSpinsKey = "NUM_OF_AD_TO_SPIN";

    public Node bg = null!;
    public Node title = null!;

    /// <summary>Carries the wheel in from below.</summary>
    public Node rectTransform = null!;

    public PrizeWheel wheel = null!;
    public Node btnBack = null!;
    public Node btnSpin = null!;
    public Node btnWatchAdToSpin = null!;
    public Node txtOutSpin = null!;
    public Particles confetti = null!;
    public DailySpinRewardPanel rewardPanel = null!;
    public CurrencyVFXController currencyVFXController = null!;
    public AllDailySpinData allDailySpinData = new();

    /// <summary>From the tap until the buttons are back.</summary>
    public bool spinning;

    public int itemNumber;

    /// <summary>
    /// The button now on offer, or null when no spin is left.
    /// </summary>
    private Node? btnMainSpin;

    public static SpinWheelController? instance => Singleton.Of<SpinWheelController>();

    /// <summary>The advert spins that are left today.</summary>
    public static int numOfAdToSpin
    {
        get => Prefs.GetInt(AdSpinsKey, 5);
        set => Prefs.SetInt(AdSpinsKey, value);
    }

    /// <summary>
    /// A draw below the total weight picks the slice. With weights 10, 30 and 60, a draw of 35
    /// passes the first, leaving 25, and lands in the second.
    /// </summary>
    public static int GetItemNumber(IReadOnlyList<DailySpinRewardData> slices) =>
        SpinSlices.At(slices, Chance.Range(0, slices.Sum(slice => slice.ratio)));

    public void FreeSpineOfDay()
    {
        if (spinning) return;
        DatetimeController.instance.SetFreeSpinUsed();
        ButtonShowDailySpin.instance?.CheckStatus();
        Spin();
    }

    public void WatchAdToSpin()
    {
        if (spinning) return;
        IronSourceController.instance.ShowReward(new() { placementReward = RewardAdsPlacement.daily_spin }, () =>
        {
            // Counted only in the reward callback, so an advert that earns nothing costs no spin.
            numOfAdToSpin--;
            Spin();
        });
    }

    public void OnFinishReward()
    {
        // Reveal also comes here directly for an empty prize, when the panel was never opened.
        if (rewardPanel.IsShown) rewardPanel.ClosePopUp(false);
        spinning = false;
        btnBack.Interactable = true;
        Offer(SpinForAdvert(), 0.25f);
    }

    public void Back()
    {
        // Blocks further taps while leaving. All the moves are over by 0.35 seconds, when the back
        // button's slide releases the screen.
        Node.Interactable = false;
        title.ScaleTo(0, 0.25f, Ease.InBack);
        rectTransform.AnchoredMoveYTo(AwayY, 0.35f, Ease.InBack);
        Node.FadeTo(0, 0.25f).Delayed(0.1f);
        btnBack.AnchoredMoveXTo(BackAwayX, 0.35f, Ease.InBack).Then(() => RelaseInstane(Node));
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => InitSpineWheelData().Forget();

    private async Task InitSpineWheelData()
    {
        _ = bg.FadeTo(1, 0.2f);
        _ = title.ScaleTo(1, 0.4f, Ease.OutBack).Delayed(0.05f);
        _ = btnBack.AnchoredMoveXTo(BackShownX, 0.4f, Ease.OutBack);
        allDailySpinData = await SpinSlices.Load();
        // The player may have left while the slices were loading.
        if (IsDestroyed) return;
        wheel.Cut(allDailySpinData.dailySpinRewardData);

        bool isFree = DatetimeController.instance.IsSpineAvalable();
        // The advert allowance is refilled only while the free spin is due, so reopening the
        // screen later that day keeps the reduced count.
        if (isFree) numOfAdToSpin = Configs.numOfAdToSpin;
        Offer(isFree ? btnSpin : SpinForAdvert(), 0.4f, delay: 0.25f);
        _ = rectTransform.FadeTo(1, 0.15f);
        await rectTransform.AnchoredMoveYTo(ShownY, 0.4f, Ease.OutBack);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
    }

    private Node? SpinForAdvert() => numOfAdToSpin > 0 ? btnWatchAdToSpin : null;

    private void Offer(Node? button, float seconds, float delay = 0)
    {
        btnMainSpin = button;
        txtOutSpin.Active = button is null;
        button?.Active = true;
        button?.ScaleTo(1, seconds, Ease.OutBack).Delayed(delay);
    }

    private void Spin()
    {
        itemNumber = GetItemNumber(allDailySpinData.dailySpinRewardData);
        var prize = allDailySpinData.dailySpinRewardData[itemNumber];

        // Owed in the frame in which the spin is used up, so quitting can neither undo nor repeat it.
        var due = new Due(this, prize.IsCoins ? Good.Coins : Good.Stars, Math.Max(0, prize.value));
        // The callback of an advert can outlive the screen; the prize is owed all the same and
        // only the show is skipped.
        if (!IsDestroyed) Reveal(prize, due).Forget();
    }

    private async Task Reveal(DailySpinRewardData prize, Due due)
    {
        // Runs before the first await, thus still within the tap, so a second tap already finds
        // the flag set.
        spinning = true;
        btnBack.Interactable = false;
        if (btnMainSpin is { } button)
        {
            // The entry animation may still be scaling the button up and would fight the
            // shrinking.
            button.KillTweens();
            _ = button.ScaleTo(0, 0.25f).Then(() => button.Active = false);
        }

        // Whole turns don't change where the wheel stops. With 8 slices, slice 3 and 6 turns give
        // 3 * 45 + 6 * 360 = 2295 degrees.
        await wheel.TurnTo(itemNumber, turns: Chance.Range(5, 10), seconds: Chance.Range(5, 7));
        confetti.Play();
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_congratulation);
        await Delay(1);
        // Nothing to fly or show, and the amount owed was already held at 0.
        if (prize.value <= 0)
        {
            OnFinishReward();
            return;
        }

        currencyVFXController.CurrencyFly(prize.reward_type, wheel.pointer.Position.XY - Vector2.UnitY, () =>
        {
            // The Due is settled one way only: handed over to the header, which counts it up, or
            // paid directly when there is no header.
            if (HeaderUIManager.instance is { } header) header.AddAndRunCurrency(due.HandOver(), prize.reward_type, 0.75f);
            else due.Pay();
            rewardPanel.Show(prize);
        });
    }
}
