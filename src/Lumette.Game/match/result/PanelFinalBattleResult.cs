using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Closes a match: it records the result, offers to multiply the coins, pays, and leads home.</summary>
public sealed class PanelFinalBattleResult : DynamicLoading
{
    public const string LayoutKey = LayoutFolder + "PUFinalBattleResult";

    // The animator's parameters, and the names of the clips they lead to.
    public const string Win = "win";
    public const string Lose = "lose";
    public const string RewardWin = "reward";
    public const string RewardLose = "reward_lose";

    public Node bg = null!;
    public Animator finalBattleResultAnimator = null!;
    public Label txtTitle = null!;
    public Label txtCashReward = null!;
    public Label txtCashSign = null!;
    public ToneButton btnX2Reward = null!;
    public Node buttonBox = null!;
    public MultipleGemAds multipleGemAds = null!;
    public Node winBox = null!;
    public Node cashObj = null!;
    public Node winGroup = null!;
    public Node loseBox = null!;
    public Component starIdleAnim = null!;
    public FlyingBigStar flyingBigStar = null!;
    public FlyingCoin flyingCoin = null!;

    private int finalReward;
    private Due coins = null!;
    private Due? star;
    private bool mWin;
    private bool isBlock;
    private bool isGetCoin;
    private bool spamReward;

    public void Show(bool isWin)
    {
        Present(isWin);

        // The prizes are hers from now on, even if she quits before they have flown.
        coins = new Due(this, Good.Coins, finalReward);
        star = isWin ? new Due(this, Good.Stars, 1) : null;
        if (finalReward >= 0) multipleGemAds.StartAnimation(finalReward);
        HeaderUIManager.instance?.btnBackToMap.Active = false;
        HeaderUIManager.instance?.ShowBar();
        MatchOutcome.Record(isWin);
        PlayOnly(isWin ? Win : Lose);
        if (!isWin) SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_failed);
    }

    /// <summary>
    /// Puts up the words and parts that the result shows, and nothing else: for a panel built ahead while it is still
    /// switched off, so that they are ready when it opens. <see cref="Show"/> does it again, and the rest.
    /// </summary>
    public void Present(bool isWin)
    {
        mWin = isWin;
        finalReward = MatchOutcome.RewardOf(TopicController.instances!.groupTask, isWin);
        txtCashReward.Text = Numbers.Text(finalReward);
        txtCashSign.Node.Active = finalReward >= 0;

        // A loss that takes coins away has nothing an advert could multiply.
        btnX2Reward.Node.Active = multipleGemAds.Node.Active = finalReward >= 0;
        txtTitle.Key = isWin ? Strings.Battle.Victory : Strings.Battle.Defeat;
        winGroup.Active = flyingBigStar.vfxShine!.Active = isWin;
        loseBox.Active = !isWin;
    }

    /// <summary>Stops the arrow and shows the advert. There is one try: without it the plain reward is left.</summary>
    public void X2Reward()
    {
        if (spamReward || isBlock) return;
        spamReward = true;
        multipleGemAds.DisableAnim();
        (btnX2Reward.Interactable, btnX2Reward.Tone) = (false, Theme.Grey);
        var advert = new TrackAdsEvent { placementReward = RewardAdsPlacement.win_game_x2_reward };
        IronSourceController.instance.ShowReward(advert, () =>
        {
            if (isGetCoin) return;
            finalReward = coins.HandOver() * multipleGemAds.GetRewardClick();
            coins = new Due(this, Good.Coins, finalReward);
            Nothank();
        });
    }

    public void Nothank()
    {
        if (isBlock) return;
        isBlock = true;
        UiInput.Enabled = false;
        multipleGemAds.DisableAnim();
        PlayOnly(mWin ? RewardWin : RewardLose);
    }

    public async Task GetReward()
    {
        if (isGetCoin) return;
        isGetCoin = true;
        btnX2Reward.Node.Active = finalBattleResultAnimator.Enabled = false;
        _ = bg.FadeTo(0, 1.75f);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_fly_coin_bar);
        flyingCoin.ResetPosition();

        // The prizes fly on their own; the buttons come while they are still on their way.
        if (mWin) flyingBigStar.FlyToTaget(PayStar).Forget();
        flyingCoin.FlyToTarget(() => winBox.Active = cashObj.Active = false, coins.HandOver()).Forget();

        await Delay(0.15f);
        if (mWin) RewardController.instance?.CheckReward().Forget();
        buttonBox.Active = true;
        _ = buttonBox.AnchoredMoveYTo(105, 0.35f);
        await Delay(2);
        HeaderUIManager.instance?.HideBar();
        UiInput.Enabled = true;
        _ = buttonBox.FadeTo(1, 0.15f);
        ReportEarned(TrackEconomyEvent.Type.coin, finalReward);
    }

    public void HomeClick()
    {
        if (!buttonBox.Interactable) return;
        buttonBox.Interactable = false;
        LevelSessionTracker.instance.ClearAllItemId();
        GoHome().Forget();
    }

    public void CaptureClick() => CaptureController.instance?.TakeScreenShot();

    public void CaptureAndShare() => CaptureController.instance?.TakeScreenShotAndShare();

    public void ActiveIdleStar() => starIdleAnim.Enabled = true;

    public void PlaySoundStarAppear() =>
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_congratulation);

    private static void ReportEarned(TrackEconomyEvent.Type currency, int amount) =>
        TrackingEventController.instance.TrackEvent_Economy(
            new(TrackEconomyEvent.EconomyType.source, currency, EconomyPlacement.win_game, amount));

    private void PayStar()
    {
        ReportEarned(TrackEconomyEvent.Type.star, 1);
        star?.Pay();
    }

    private void PlayOnly(string parameter)
    {
        foreach (string each in (string[])[Win, Lose, RewardWin, RewardLose])
        {
            finalBattleResultAnimator.SetBool(each, each == parameter);
        }
    }

    private async Task GoHome()
    {
        await Interstitial.Show(FullAdsPlacement.back_home);
        await TopicController.instances!.ClearSceneMemory();
        await NextFrame();
        LoadingController.instances.ShowSplash(() => SceneLoader.Load(SceneNames.Menu).Forget());
    }
}
