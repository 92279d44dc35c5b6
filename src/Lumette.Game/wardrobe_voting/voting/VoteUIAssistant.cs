/*
 * Plays the voting screen's animations for VoteController and pays each reward as it lands. A vote
 * passes through HideButtonPack, IEShowResult and VfxFlyToTopBar, then ends with ShowButtonPack
 * or, after the last model, ShowFinishPanel. The tasks complete when their animations do, so a
 * caller awaits them to keep the steps in order; ShowResultPackHeart and StartAnim start the same
 * animations without waiting.
 */
using Lumette.Game.Home;
using Lumette.Game.Match;

namespace Lumette.Game.WardrobeVoting;

/// <summary>The voting screen's moving parts: the buttons, the likes, the flying reward and the finish panel.</summary>
public sealed class VoteUIAssistant : Component
{
    private const float Seconds = 0.25f;
    private const float CountSeconds = 0.5f;
    private const float HoldSeconds = 2;
    private const float FlightSeconds = 0.8f;

    /// <summary>Like and Dislike.</summary>
    public Button[] btnPack = [];

    public Node resultPack = null!;
    public Label txtLikes = null!;
    public Particles vfxHeartStream = null!;
    public Node vfxCashFly = null!;
    public Node vfxGemFly = null!;
    public Image pnFinish = null!;
    public Node finishBox = null!;
    public Label txtCoinsEarned = null!;
    public Label txtStarsEarned = null!;
    public Particles vfxFinish = null!;

    public static VoteUIAssistant? instance => Singleton.Of<VoteUIAssistant>();

    public void HideButtonPack() => SetButtons(usable: false, 0.2f, Ease.InBack);

    public void ShowButtonPack() => SetButtons(usable: true, Seconds, Ease.OutBack);

    public void ShowResultPackHeart(int likes) => IEShowResult(likes).Forget();

    public void StartAnim(Vector3 start, int currency, int amount) =>
        VfxFlyToTopBar(start, currency, amount).Forget();

    /// <summary>Counts the likes up, holds them, and puts them away.</summary>
    public async Task IEShowResult(int likes)
    {
        await Delay(Seconds);
        // Zeroed before the pack appears, so that the count starts from nothing. With the opening
        // delay, the whole show lasts 0.25 + 0.25 + 0.5 + 2 + 0.25 = 3.25 seconds.
        ShowLikes(0);
        resultPack.Active = true;
        vfxHeartStream.Stop(clear: true);
        vfxHeartStream.Play();
        await resultPack.ScaleXTo(1, Seconds);
        await Tween.Value(this, 0, likes, CountSeconds, count => ShowLikes((int)count), Ease.Linear);
        await Delay(HoldSeconds);
        await resultPack.ScaleXTo(0, Seconds);
        vfxHeartStream.Stop();
        resultPack.Active = false;
        ShowLikes(0);
    }

    /// <summary>Flies a reward to the header and pays it there, or sooner if the player leaves.</summary>
    public async Task VfxFlyToTopBar(Vector3 start, int currency, int amount)
    {
        var header = HeaderUIManager.instance!;
        var (good, icon, target) = currency == 0
            ? (Good.Coins, vfxCashFly, header.targetCashVfx)
            : (Good.Stars, vfxGemFly, header.targetGemVfx);
        // Made before the flight is awaited, so that the reward is already owed if the player
        // leaves midway. HandOver below then passes it to the wallet on landing.
        var due = new Due(this, good, amount);
        (icon.Position, icon.Active) = (start, true);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_money_fly);
        await new CurvedFlight(start.XY, target.Position.XY, CurvedFlight.RandomBend()).Fly(icon, FlightSeconds);

        // The coin rests on the header's own coin; the star is put away.
        icon.GetInChildren<Particles>()?.Stop();
        if (good == Good.Stars) icon.Active = false;
        Wallet.AddAndRun(due.HandOver(), good == Good.Coins ? HeaderUIManager.Coins : HeaderUIManager.Stars, 0);
    }

    public async Task ShowFinishPanel(int coins, int stars)
    {
        ShowEarned(txtCoinsEarned, coins);
        ShowEarned(txtStarsEarned, stars);
        // Shown only after both amounts are set; the backdrop then dims before the box grows.
        pnFinish.Node.Active = true;
        await pnFinish.FadeTo(0.5f, 0.2f);
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_congratulation);
        vfxFinish.Play();
        await finishBox.ScaleTo(1, Seconds, Ease.OutBack);
    }

    public async Task HideFinishPanel()
    {
        // Turned off first, so that the box takes no taps while it shrinks.
        finishBox.Interactable = false;
        await finishBox.ScaleTo(0, Seconds);
        await pnFinish.FadeTo(0, 0.2f);
        pnFinish.Node.Active = false;
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    /// <summary>
    /// A currency that earned nothing has its whole row hidden: 150 coins and 0 stars show "+150"
    /// alone.
    /// </summary>
    private static void ShowEarned(Label label, int amount) =>
        (label.Text, label.Node.Parent!.Active) = ("+" + Numbers.Text(amount), amount > 0);

    private void ShowLikes(int count) => txtLikes.Text = $"{Numbers.Text(count)} <color=#F870B0>likes</color>";

    private void SetButtons(bool usable, float seconds, Ease ease)
    {
        foreach (var button in btnPack)
        {
            // Takes effect at once, ahead of the scaling, so a button being hidden refuses a
            // second tap while still visible. Each button must carry a PressAnimation.
            button.Interactable = button.Get<PressAnimation>()!.Enabled = usable;
            // An earlier scaling still under way would pull against the new one.
            button.KillTweens();
            button.ScaleTo(usable ? 1 : 0, seconds, ease);
        }
    }
}
