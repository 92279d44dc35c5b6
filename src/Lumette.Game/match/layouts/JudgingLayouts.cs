/*
 * Builds the node trees of the judging show and hands their parts to the components that animate
 * them. Show makes the stage with its lights, reward controller and cameras, ModelInfo the cards
 * on a model, and Replay the flying piece in a slot. Waiting and LeaveMatch are popups with a
 * layout key of their own. The builders fill a component's fields while the tree is being put
 * together, so the component is created first, and much of what they make starts hidden or
 * transparent until that component shows it.
 */
namespace Lumette.Game.Match;

/// <summary>What the judging show adds to the match's scene, to each model and to each of her slots.</summary>
public static class JudgingLayouts
{
    // Over the darkened stage, and so behind the models.
    private const int LightOrder = 10;

    // The cards shrink with the model; this brings them back to the size they are drawn at.
    private const float CardScale = 1.5f;
    private const float AxisX = -19;

    /// <param name="modelParent">The parent of the player's model.</param>
    public static Node Show(Node modelParent)
    {
        // The lights are both a field of the controller and a child of its node: the field lets it
        // command them, the child puts them in the scene.
        var show = new EndGameController { modelParentTransform = modelParent, lights = Lights() };
        return show.Named("JudgingShow").With(new RewardController()).Holding(show.lights, PhotoLayouts.Studio()).Node;
    }

    /// <summary>Goes on a model, and shows nothing until she is judged.</summary>
    public static UiUserModelInfo ModelInfo()
    {
        var info = new UiUserModelInfo();
        // Fills the avatar and name fields through its out arguments, so ShowInfo can write to
        // them later.
        var portrait = Portraits.Named(132, isPlayer: true, out info.imgAvatar, out info.txtName);
        // The frame is looked up by name because Named returns only the whole portrait.
        // DressAsRival swaps its picture, so the name must stay the one that Portraits gives it.
        info.frame = portrait.Find(Portraits.FrameName)!.Get<Image>()!;
        // The starting states match the animations in UiUserModelInfo: the name card is
        // transparent for its fade, and the score box waits at the height from which it slides in.
        // The score must read "0", as ShowScore skips a value equal to its current score, which
        // also starts at 0.
        info.cards = Kit.Group("Cards",
            info.infoBox = Kit.Group("NameCard", portrait.Scaled(CardScale)).At(AxisX, 600).Faded(0).Hidden(),
            info.scoreBox = Kit.Group("ScoreBox", Kit.Picture(Art.Match.Score).Scaled(1.4f).Holding(
                info.txtScore = Kit.Label(Theme.Heading with { Size = 54 }, "0")
                    .Named("Score").Sized(128, 66).At(0, 3)))
                .At(AxisX, UiUserModelInfo.ScoreHiddenY).Hidden(),
            info.winObject = Kit.Group("WinnerMark",
                Kit.Icon(Art.Ui.IconCrown, 130).Swaying(rock: 6).At(0, 740),
                Kit.Ribbon(Strings.Battle.Winner, 480).Scaled(1.3f).At(0, -600),
                Effects.Twinkles(420, 900, perSecond: 10).Scaled(1.4f)).At(AxisX, 0).Hidden());
        // Scaling by one over the pixels in a unit lets all the cards be laid out in pixels though
        // they hang on a model in the world.
        return info.With(new Canvas(SortingLayer.UI) { IsInWorld = true })
            .Scaled(1 / Screen.PixelsPerUnit).Holding(info.cards);
    }

    /// <summary>Goes in a slot, beside its front picture.</summary>
    public static EndGameDragItem Replay()
    {
        // The outline, the back picture and the hand are all held by dragItem, so moving that one
        // sprite carries them along.
        var replay = new EndGameDragItem();
        return replay.Named("Replay").Hidden().Holding(
            replay.dragItem = new SpriteRenderer().Holding(
                replay.dragItemOutLine = Outline(),
                replay.backDragItem = new SpriteRenderer().Holding(replay.backDragItemOutLine = Outline()),
                replay.hand = Kit.Group("Hand",
                    new SpriteRenderer(Art.Ui.IconHand).Sorted(SortingLayer.UI, 1).Scaled(2.4f).At(0.7f, -0.9f))));
    }

    [Layout(PanelWaitOpponent.LayoutKey)]
    public static Node Waiting()
    {
        // The component sits on the whole screen, but canvasGroup is just the dialog, which starts
        // transparent and must be faded in to be seen.
        var panel = new PanelWaitOpponent();
        var message = Words.Of(() => Strings.Battle.WaitMessage.With(RivalInfo.RivalName));
        return Kit.Screen(Orders.Popup, panel.canvasGroup = Kit.Dialog(Strings.Battle.WaitTitle, null,
        [
            Effects.Rays(440).At(0, 100),
            Kit.Picture(Art.Match.DressingScreen).Swaying(rock: 1.5f, seconds: 0.7f).At(0, 96),
            Effects.Twinkles(400, 280, perSecond: 10).At(0, 110),
            Kit.Label(Theme.Body, message).Sized(470, 76).At(0, -104),
            Kit.Counter(Art.Ui.IconClock, panel.txtCountdown = Kit.Label(Theme.Number, "0:03").Named("Countdown"), 170)
                .Scaled(1.35f).At(8, -192),
            panel.txtLoadingAds = Kit.Label(Theme.Caption, Strings.Battle.WaitAdvert)
                .Named("AdvertNote").Sized(400, 34).At(0, -256).Node,
        ], width: 590, height: 660).At(0, 50).Faded(0)).With(panel).Named("Waiting").Node;
    }

    [Layout(DynamicLoading.LayoutFolder + CanvasAskBackHome.LayoutName)]
    public static Node LeaveMatch()
    {
        var popup = new CanvasAskBackHome();
        void Stay() => popup.ClosePopUp(isDestroy: true);
        // Read once, as the popup is built. It picks both the message and the cost over the heart,
        // which is blank when energy is unlimited and "-1" otherwise.
        bool isFree = EnergyController.instance.IsUnlimited;
        var leave = Kit.Button(Theme.Rose, Strings.Battle.Leave, popup.BackHome, 240).Named("ConfirmButton");
        var stay = Kit.Button(Theme.Mint, Strings.QuitStay, Stay, 240).Named("StayButton");
        Kit.Alike(leave, stay);
        return Kit.Popup(popup, Strings.Battle.LeaveTitle, Stay,
        [
            Effects.Glow(380, Theme.Blush.Main).At(0, 100),
            Kit.Icon(Art.Popups.SadHeart, 270).Swaying(bob: 6).At(0, 96),
            Kit.Label(Theme.On(Theme.Berry, 68), isFree ? "" : "-1").At(140, 36),
            Kit.Label(Theme.Body, isFree ? Strings.Battle.LeaveMessageFree : Strings.Battle.LeaveMessage)
                .Sized(480, 84).At(0, -74),
            Kit.Row(14, leave, stay).At(0, -186),
        ]);
    }

    /// <summary>
    /// At 1.04 times the size of the sprite that holds it, the outline leaves a rim of 2% of the
    /// width on either side.
    /// </summary>
    private static SpriteRenderer Outline() =>
        new SpriteRenderer { Color = Theme.Gold.Main.WithAlpha(0.6f) }.Scaled(1.04f);

    private static StageLights Lights()
    {
        // The cannons hang beside the beams group, not in it, so fading the beams out leaves
        // falling confetti alone. The halo is inside the group with a fade of its own: it shows
        // only after Celebrate, and goes out with the beams.
        var lights = new StageLights { cannons = [Cannon(side: -1), Cannon(side: 1)] };
        return lights.Holding(lights.cannons).Holding(lights.beams = Kit.Group("Beams",
            lights.halo = new SpriteRenderer(Art.Ui.Rays) { Order = LightOrder }
                .Swaying(spin: -14).Scaled(1.3f).At(0, 0.9f).Faded(0).Node,
            lights.leftBeam = Beam(),
            lights.rightBeam = Beam()).Faded(0).Hidden());
    }

    /// <summary>
    /// The spotlight must stay the first child, since StageLights turns Children[0] toward the
    /// lamp. The twinkles move with the beam but do not tilt.
    /// </summary>
    private static Node Beam() => Kit.Group("Beam",
        new SpriteRenderer(Art.Match.Spotlight) { Order = LightOrder }.Scaled(1.06f),
        Effects.Twinkles(200, 560, perSecond: 4).Sorted(SortingLayer.Default, LightOrder).At(0, 3));

    // Behind the models and their cards, so that no paper lies on a face or a name.
    private static Particles Cannon(int side) =>
        Effects.Confetti(60).Sorted(SortingLayer.Default, LightOrder + 1).At(side * 2.6f, -1.5f).Rotated(side * 18);
}
