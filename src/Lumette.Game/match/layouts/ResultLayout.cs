/*
 * Builds the node trees of the match result and of the popup for new avatars, and ties them to the
 * components that run them. Result creates the panel first, and its helpers fill the panel's
 * fields as they build, so the order of their calls matters. The clips then move those nodes and
 * call back into the panel at set times, up to GetReward at the end of a closing clip. Multiplier
 * makes the bar whose looping arrow reports to MultipleGemAds the slot it is over.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using static Lumette.Game.Match.PanelFinalBattleResult;

namespace Lumette.Game.Match;

/// <summary>The result of a match: the card with its prize and multiplier, and the buttons that follow it.</summary>
public static class ResultLayout
{
    // Under the header, to whose counters the prizes fly.
    private const int Order = Orders.Header - 10;
    /// <summary>
    /// Shared by the star, which hangs outside the card, and the rays and portraits inside it, so
    /// that they line up.
    /// </summary>
    private const float PrizeY = 196;
    private const float CashY = 12;
    private const float CoinX = -100;
    private const float SlotWidth = 77.1f;
    private const float SecondsPerSlot = 0.13f;

    [Layout(LayoutKey)]
    public static Node Result()
    {
        var panel = new PanelFinalBattleResult { bg = Kit.Backdrop().Node, flyingCoin = FlightLayouts.Coins() };
        // Has to come before Card, which stores its rays in panel.flyingBigStar; until Star has
        // run, that field is unset.
        var star = Star(panel).At(0, PrizeY);
        var card = Card(panel);
        var crown = Kit.Icon(Art.Ui.IconCrown, 120).Swaying(rock: 4).At(0, 506);
        var confetti = Effects.Confetti(110).At(0, 160);
        var amount = panel.flyingCoin.txtCoin = Kit.Label(Theme.On(Theme.Gold, 60)).At(0, -92);
        // The star and the cash are siblings of the card, not its children, so a closing clip can
        // shrink the card and leave them in view.
        panel.winBox = Kit.Group("Prizes",
            card,
            panel.winGroup = Kit.Group("Win", crown, star),
            panel.cashObj = Kit.Group("Cash",
                panel.flyingCoin.coin = Kit.Icon(Art.Ui.IconCoin, 100).Node, amount).At(CoinX, CashY)).At(0, -20);

        Clip Opening(string name) => new Clip(name, 1.1f)
            .Fade(panel.bg, new((0, 0), (0.25f, 0.75f)))
            .Scale(panel.winBox, new(Ease.OutBack, (0, 0), (0.45f, 1)));
        // Leaves only the star and the cash of the prizes, and draws the cash to the middle as the
        // card vanishes. The reward is asked for at 0.4 seconds, when the last of these moves is
        // done.
        Clip Closing(string name) => new Clip(name, 0.4f)
            .Scale(card, new(Ease.InBack, (0, 1), (0.3f, 0)))
            .Scale(crown, new(Ease.InBack, (0, 1), (0.2f, 0)))
            .Scale(panel.flyingBigStar, new((0, 1)))
            .X(panel.cashObj, new((0.1f, CoinX), (0.4f, 0)))
            // Only now may the star rise above the header; until now a popup could have opened over it.
            .Event(0, () => panel.flyingBigStar.Get<Canvas>()!.OverridesSorting = true)
            .Event(0.4f, () => panel.GetReward().Forget());
        // The star starts to grow before the box has settled at 0.45 seconds. Its idle motion
        // waits until 1.1, since the turn of the same node lasts until 0.95.
        var win = Opening(Win)
            .Scale(panel.flyingBigStar, new(Ease.OutBack, (0.35f, 0), (0.85f, 1)))
            .Turn(panel.flyingBigStar, new(Ease.OutCubic, (0.35f, 216), (0.95f, 0)))
            .Event(0.35f, panel.PlaySoundStarAppear)
            .Event(0.5f, confetti.Play)
            .Event(0.6f, panel.flyingBigStar.vfxEx!.Play)
            .Event(1.1f, panel.ActiveIdleStar);
        // Each condition bears the name of the clip it starts, so setting the flag of that name is
        // enough to play it.
        panel.finalBattleResultAnimator = new Animator(win, Opening(Lose), Closing(RewardWin), Closing(RewardLose))
            .When(Lose, true, Lose).When(RewardWin, true, RewardWin).When(RewardLose, true, RewardLose);

        return Kit.Screen(Order,
            panel.bg,
            // Behind the card, so that no paper lands on its words or on the faces.
            confetti,
            panel.winBox,
            panel.flyingCoin,
            new Node("SafeArea", new SafeAreaFilter()).Stretched().Holding(
                panel.buttonBox = LastButtons(panel).At(Anchor.Bottom, 0, -220).Faded(0.55f).Hidden().Node))
            .With(panel, panel.finalBattleResultAnimator).Named("Result").Node;
    }

    [Layout(UnlockAvatarPopup.LayoutKey)]
    public static Node NewAvatars()
    {
        // The popup is given the method rather than a finished cell, so it can make cells as it
        // needs them. Two of them with their gap take 224 + 16 + 224 = 464 of the row's 510.
        var popup = new UnlockAvatarPopup(AvatarCell);
        return Kit.Popup(popup, Kit.Dialog(Strings.Battle.AvatarsTitle, onClose: null,
        [
            Effects.Rays(500).At(0, 80),
            popup.layoutGroup = Kit.Row(16, maxWidth: 510).Named("Avatars").At(0, 84),
            Effects.Twinkles(500, 280, perSecond: 10).At(0, 84),
            Kit.Label(Theme.Body, Strings.Battle.AvatarsMessage).Sized(480, 84).At(0, -80),
            popup.btnOk = Kit.Button(Theme.Mint, Strings.OfferGreat, () => popup.ClosePopUp(isDestroy: true))
                .AnswersBackKey().Named("OkButton").At(0, -188).Scaled(0).Node,
        ]).At(0, PhotoLayouts.OverTheStageY));
    }

    private static AvatarUI AvatarCell()
    {
        var cell = new AvatarUI { avatar = new Image() };
        return cell.Sized(224, 224).Holding(Portraits.Framed(cell.avatar, 224));
    }

    private static Node Card(PanelFinalBattleResult panel)
    {
        // The caption starts empty and is handed to the bar through rewardText, so the button has
        // to exist before that step.
        panel.btnX2Reward = Kit.Button(Theme.Mint, "", panel.X2Reward, 450, 120, Art.Ui.IconVideo);
        panel.btnX2Reward.Content.Add(Kit.Icon(Art.Ui.IconCoin, 50));
        panel.multipleGemAds = Multiplier();
        panel.multipleGemAds.rewardText.Add(panel.btnX2Reward.Caption);
        return Kit.Dialog(panel.txtTitle = Kit.Label(Theme.Title with { Size = 53 }).Named("Title"), null,
        [
            panel.flyingBigStar.vfxShine = Effects.Rays(480).At(0, PrizeY).Node,
            panel.loseBox = Kit.Group("Lose",
                Effects.Glow(420, Theme.Blush.Main),
                Kit.Icon(Art.Popups.SadHeart, 290).Swaying(bob: 6)).At(0, PrizeY - 6),
            Score(UserInfo.avatar, UserInfo.Score, isPlayer: true).At(-212, PrizeY + 4),
            Score(RivalInfo.avatar, RivalInfo.Score, isPlayer: false).At(212, PrizeY + 4),
            new Image(Art.Ui.Pill).Sized(236, 76).At(18, CashY - 2).Holding(Kit.Row(0, maxWidth: 150,
                panel.txtCashSign = Kit.Label(Theme.Ink(48), "+").Named("Sign"),
                panel.txtCashReward = Kit.Label(Theme.Ink(48)).Named("Reward")).At(22, 4)),
            panel.multipleGemAds.Scaled(0.95f).At(0, -122),
            panel.btnX2Reward.Named("MultiplyButton").At(0, -234),
            Kit.LinkButton(Strings.Battle.NoThanks, panel.Nothank).Named("NoThanksButton").At(0, -326),
        ], width: 640, height: 850).At(0, 0);
    }

    /// <summary>
    /// The score is turned into text once, here, so UserInfo and RivalInfo must be up to date
    /// before the layout is built.
    /// </summary>
    private static Node Score(string avatar, int score, bool isPlayer) => Kit.Group("FinalScore",
        Portraits.Framed(new Image(ResourceSpite.Avatar(avatar)), 112, isPlayer),
        Kit.Label(Theme.On(isPlayer ? Theme.Rose : Theme.Lilac, 40), Numbers.Text(score)).Sized(110, 50).At(0, -74));

    private static Node Star(PanelFinalBattleResult panel)
    {
        var star = panel.flyingBigStar = new FlyingBigStar();
        star.parentAnimator = panel.starIdleAnim =
            new Sway(spin: 0, bob: 7, rock: 3, seconds: 2.4f) { Enabled = false };
        var lift = new Canvas(SortingLayer.Vfx) { OverridesSorting = false };
        // The burst and the fireworks stand beside the star and keep still while it scales and
        // turns; the trail is its child and moves along.
        return Kit.Group("Prize",
            star.vfxEx = Effects.Burst(300, 44),
            star.With(panel.starIdleAnim, lift).Named("BigStar").Holding(
                star.trail = Effects.Twinkles(420, 420, perSecond: 70).Hidden().Node,
                Kit.Picture(Art.Ui.StarBig)),
            star.vfxFireWork = Effects.Twinkles(400, 300, perSecond: 8).Node);
    }

    private static MultipleGemAds Multiplier()
    {
        const int last = MultipleGemAds.SlotCount - 1;
        // The arrow runs between the centres of the two outer slots, one step fewer than there are
        // slots.
        const float across = last * SecondsPerSlot;
        var bar = new MultipleGemAds();
        var arrow = Kit.Picture(Art.Ui.Pointer).Named("Arrow").At(SlotX(0), 54);
        var swing = new Clip("swing", 2 * across, loops: true)
            .X(arrow, new(Ease.Linear, (0, SlotX(0)), (across, SlotX(last)), (2 * across, SlotX(0))));

        // A slot counts from the moment the arrow crosses its edge, going out and coming back.
        for (int step = 1; step <= 2 * last; step++)
        {
            // Folds the steps into a way out and a way back: with five slots, last is 4 and steps
            // 1 to 8 give 1, 2, 3, 4, 3, 2, 1, 0. Taking off half a step puts the first event at
            // 0.065 seconds, midway between two centres.
            int slot = last - Math.Abs(last - step);
            swing.Event((step - 0.5f) * SecondsPerSlot, () => bar.PossitionChanged(slot));
        }

        // The query is lazy and Slot adds to bar.values as it runs, so it must be enumerated just
        // once, by the spread below; the values then stand in slot order.
        var slots = Enumerable.Range(0, MultipleGemAds.SlotCount).Select(slot => Slot(bar, slot).At(SlotX(slot), 4));
        return bar.With(bar.animator = new Animator(swing) { Enabled = false })
            .Holding([Kit.Picture(Art.Ui.Multiplier), .. slots, arrow]);
    }

    /// <summary>
    /// Whole-number division puts the middle slot of an odd count at 0: with five, slots 0 and 4
    /// lie at -154.2 and 154.2.
    /// </summary>
    private static float SlotX(int slot) => (slot - MultipleGemAds.SlotCount / 2) * SlotWidth;

    private static Node Slot(MultipleGemAds bar, int slot)
    {
        int times = MultipleGemAds.MultiplierOf(slot);
        var tone = times switch { 2 => Theme.Sky, 3 => Theme.Mint, 4 => Theme.Gold, _ => Theme.Rose };
        var highlight = Kit.Group("Lit",
            new Box(Color.White, 20).Sized(84, 68),
            new Box(tone.Main, 16).Sized(76, 60),
            Kit.Label(Theme.On(tone, 42), $"x{times}"));
        bar.values.Add(new(highlight.Hidden()));
        return Kit.Group("Slot", Kit.Label(Theme.On(tone, 32), $"x{times}"), highlight);
    }

    /// <summary>
    /// Both tiles are made ahead of the row because Kit.Alike takes them together.
    /// </summary>
    private static StackLayout LastButtons(PanelFinalBattleResult panel)
    {
        var photo = Kit.TileButton(Theme.Rose, Art.Ui.IconCamera, Strings.Battle.Photo, panel.CaptureClick);
        var share = Kit.TileButton(Theme.Lilac, Art.Ui.IconShare, Strings.Battle.Share, panel.CaptureAndShare);
        Kit.Alike(photo, share);
        return Kit.Row(22,
            photo.Named("PhotoButton"),
            Kit.Button(Theme.Mint, Strings.Battle.Home, panel.HomeClick, 320, 132, Art.Ui.IconHome)
                .AnswersBackKey(OrderBackButtonType.Level1).Named("HomeButton"),
            share.Named("ShareButton"));
    }
}
