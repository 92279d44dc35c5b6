/*
 * Builds the voting screen round a given VoteController and wires its buttons to that controller.
 * Screen creates the VoteUIAssistant, then fills fields of both objects with the nodes that they
 * work on, with help from Point, Likes, Tutorial and Finish. The main screen, the tutorial and the
 * finish panel are separate layers with their own orders, and within a layer later children lie
 * over earlier ones. Much of it starts hidden, transparent or scaled to zero, and appears only
 * once its owner reveals it.
 */
namespace Lumette.Game.WardrobeVoting;

/// <summary>The voting screen: the road above the model, the buttons below her, and what comes over them.</summary>
public static class VotingLayout
{
    private const string AssistantPicture = "art/voting/assistant.png";
    private const float PointSpacing = 70;

    /// <summary>The buttons' height on screen, from its middle; clear of the banner.</summary>
    private const float ButtonsY = -476;

    public static Node Screen(VoteController vote)
    {
        // Made before the rest, because Likes and Finish store their labels and panels in it.
        var ui = vote.ui = new VoteUIAssistant();
        var like = Kit.Button(Theme.Rose, Strings.VoteLike, vote.LikeClick, 326, 116, Art.Ui.IconHeart)
            .Named("LikeButton");
        var dislike = Kit.Button(Theme.Lilac, Strings.VoteDislike, vote.DisLikeClick, 326, 116, Art.Voting.IconDislike)
            .Named("DislikeButton");
        Kit.Alike(like, dislike);
        // Index 0 is like, on the right, and index 1 dislike, on the left; code that reads the
        // array by index depends on this order. Centres at 172 with a width of 326 leave 172 - 163
        // = 9 on each side, a gap of 18.
        ui.btnPack = [like.At(172, ButtonsY), dislike.At(-172, ButtonsY)];
        vote.roadPointElements = [.. Enumerable.Range(0, VoteController.Levels).Select(Point)];
        vote.txtUsername = Kit.Label(Theme.On(Theme.Rose, 28)).Named("Username");
        // The likes tile comes last in the main screen, at the buttons' own height, so that it
        // covers them when shown.
        return ui.Holding(
            Kit.Screen(Orders.Screen,
                Kit.Picture(Art.Voting.Road).At(Anchor.Top, 0, -162).Holding(vote.roadPointElements),
                ui.btnPack[0],
                ui.btnPack[1],
                ui.vfxHeartStream = Hearts().At(0, ButtonsY),
                // Over the hearts, which rise past it, so that none lies on her name.
                Kit.Plate(vote.txtUsername, 260).At(0, -372),
                ui.resultPack = Likes(ui).At(0, ButtonsY)),
            vote.voteTutorial = Tutorial(),
            Finish(ui),
            new Canvas(SortingLayer.Vfx).Holding(
                ui.vfxCashFly = Flyer(Art.Ui.IconCoin),
                ui.vfxGemFly = Flyer(Art.Ui.IconStar))).Node;
    }

    private static RoadPointElement Point(int index)
    {
        // The last point is marked as the end, so that FinishPoint lays no road beyond it.
        var point = new RoadPointElement { isEnd = index == VoteController.Levels - 1 };
        // Pivoted on its left end and as long as the spacing, the line grows from this point
        // towards the next: FinishPoint takes it to 0.5, or 35 units, and NextStep to 1, the full
        // 70.
        point.roadLine = new Box(Theme.Gold.Main).Sized(PointSpacing, 10).Pivoted(Anchor.Left).ScaledX(0).Node;
        point.txtValueReward = Kit.Label(Theme.On(Theme.Rose, 26));
        // Centres the row on the road: five levels would give -140, -70, 0, 70 and 140. The
        // division is by 2f because a whole-number one would put an even count off centre, as 3 /
        // 2 gives 1 instead of 1.5.
        return point.Named($"Point{index}").At((index - (VoteController.Levels - 1) / 2f) * PointSpacing, 4).Holding(
            point.roadLine,
            Kit.Icon(Art.Voting.Point, 56).At(0, -2),
            point.icnCash = Kit.Icon(Art.Ui.IconCoin, 38).Node,
            point.icnGem = Kit.Icon(Art.Ui.IconStar, 44).Hidden().Node,
            point.tick = new Image(Art.Voting.PointDone) { Fill = 0, FillMode = FillMode.Clockwise }
                .Sized(54, 56).At(0, -2),
            point.rewardTag = Kit.Group("RewardTag",
                Kit.Icon(Art.Ui.Pointer, 28).Rotated(180).At(0, 27),
                Kit.Plate(point.txtValueReward, 92)).At(0, -68).Swaying(bob: 3, seconds: 1.2f).Hidden());
    }

    /// <summary>
    /// Hidden and also flat in width, so it must be both activated and scaled out before the count
    /// can be seen.
    /// </summary>
    private static Node Likes(VoteUIAssistant ui)
    {
        ui.txtLikes = Kit.Label(Theme.Ink(50)).Sized(300, 70).At(36, 4).Named("Likes");
        return Kit.Tile(470, 116).Holding(
            ui.txtLikes, Kit.Icon(Art.Ui.IconHeart, 84).At(-166, 4).Swaying(rock: 10, seconds: 0.8f))
            .ScaledX(0).Hidden().Node;
    }

    private static Particles Hearts() => new(new(Art.Ui.Petal, Art.Ui.Petal, Art.Ui.IconHeart)
    {
        Colors = [Theme.Rose.Main, Theme.Rose.Light, Theme.Blush.Light], Rate = 22, Area = new(620, 20),
        Life = (1.2f, 2.2f), Size = (26, 62), Speed = (220, 460), Direction = (80, 100), Spin = (-12, 12),
    });

    /// <summary>
    /// Hidden until a reward flies; the twinkles are in the same group as the icon, so they move
    /// with it.
    /// </summary>
    private static Node Flyer(Sprite icon) =>
        Kit.Group("Reward", Effects.Twinkles(90, 90, perSecond: 24), Kit.Icon(icon, 72)).Hidden();

    private static VoteTutorial Tutorial()
    {
        var tutorial = new VoteTutorial { txtDialogua = Kit.Label(Theme.Body, Strings.VoteTutorial).Hidden() };
        var figure = Kit.Picture(Catalogue.Picture(AssistantPicture));
        // One order above the main screen, with a touch area over the full screen, so that taps
        // don't reach the vote buttons while the tutorial is up. That area comes first among the
        // children to leave the dismiss button, which is later, able to take its own taps.
        tutorial.Named("VoteTutorial").Holding(Kit.Screen(Orders.Screen + 1,
            new UICanvasMask().Stretched().Holding(Box.TouchArea().Stretched()),
            tutorial.mask = Kit.Group("Mask", Kit.Picture(Art.Voting.Spotlight).At(0, 300))
                .At(0, ButtonsY).Scaled(VoteTutorial.OpenScale).Hidden(),
            tutorial.assistant = Kit.Group("Assistant",
                Effects.Glow(620, Theme.Rose.Light.WithAlpha(0.55f)).At(0, 120),
                figure.Scaled(0.9f),
                tutorial.speechBox = Kit.Group("Speech", Kit.Bubble(tutorial.txtDialogua, 470, 300).At(235, 150))
                    .At(84, 150).Scaled(0),
                tutorial.dismissButton = Kit.Button(
                    Theme.Mint, Strings.VoteTutorialDone, () => tutorial.FinishTutorial().Forget(), 300)
                    .Named("DismissButton").At(390, 96).Hidden().Node).At(VoteTutorial.WingsX, 0)));
        return tutorial;
    }

    private static Canvas Finish(VoteUIAssistant ui)
    {
        // Without a close action, the way out that this layout gives is the home button, which the
        // back key also triggers. The panel starts at scale zero.
        ui.finishBox = Kit.Dialog(Strings.VoteFinishTitle, onClose: null,
        [
            Effects.Rays(430).At(0, 140),
            Kit.Icon(Art.Ui.IconHeart, 190).At(0, 130).Swaying(rock: 5),
            Kit.Icon(Art.Ui.IconCrown, 104).At(-46, 224).Rotated(18),
            Effects.Twinkles(420, 240).At(0, 140),
            Kit.Label(Theme.Body, Strings.VoteFinishMessage).Sized(490, 80).At(0, -22),
            Kit.Row(44,
                Kit.Amount(Art.Ui.IconCoin, ui.txtCoinsEarned = Kit.Label(Theme.Ink(50)).Named("CoinsEarned")),
                Kit.Amount(Art.Ui.IconStar, ui.txtStarsEarned = Kit.Label(Theme.Ink(50)))).At(0, -108),
            Kit.Button(Theme.Mint, Strings.VoteFinishHome, Leave, icon: Art.Ui.IconHome)
                .Named("HomeButton").At(0, -234).AnswersBackKey(),
        ], height: 740).Named("FinishPanel").Scaled(0);
        // The night holds the confetti and the panel, so hiding it hides them too. As a hit target
        // it keeps taps from what lies below.
        ui.pnFinish = new Image(Art.Ui.Night) { IsHitTarget = true, Alpha = 0 }.Stretched().Hidden();
        // Behind the panel, so that the paper flies out around it and none lands on its title or words.
        ui.vfxFinish = Effects.Confetti().At(0, 200);
        return Kit.Screen(Orders.Popup, ui.pnFinish.Holding(ui.vfxFinish, ui.finishBox));

        void Leave()
        {
            // Not awaited, so BackToHome is called without waiting for the panel's closing to end.
            ui.HideFinishPanel().Forget();
            VoteController.BackToHome();
        }
    }
}
