using Lumette.Game.Monetization;
using Lumette.Game.Room;

namespace Lumette.Game.Tutorials;

/// <summary>The screens of the tutorials, which lie over everything else.</summary>
public static class TutorialLayouts
{
    public const int HomeOrder = Orders.Notice + 50;
    public const int MatchOrder = Orders.Notice + 100;
    public const int AboveMatchOrder = MatchOrder + 10;

    /// <summary>The chat bubble's size round its words, and the room that it grows by for its buttons.</summary>
    public const float BubbleWidth = 500, BubbleHeight = 250, ButtonRoom = 90;

    /// <summary>The decoration hints' space: the middle of the room buttons' area, a little to the left.</summary>
    private const float HintsX = -30;

    /// <summary>The home's play button, from the bottom middle of the room buttons' area.</summary>
    private static Vector2 PlayButton => new(MenuController.ButtonX, HomePageLayout.ButtonY);

    [Layout(DynamicLoading.LayoutFolder + TutorialRunner.LayoutName)]
    public static Node FirstMatch()
    {
        var runner = new TutorialRunner
        {
            view = new Node("View"),
            mskAll = HandLayout.Blocker(),
            mskNewGame = HandLayout.HoleMask("PlayHole", 10, Art.Tutorial.PlaySpotlight),
            mskStart = HandLayout.HoleMask("StartHole", 4.6f),
            handCanvas = new Canvas(SortingLayer.UI, MatchOrder + 1),
        };
        runner.hand = HandLayout.Hand(HandRules.Match, runner.view, runner.mskAll).With(runner.handCanvas);
        return Kit.Screen(MatchOrder,
                runner.view.Holding(runner.mskNewGame, runner.mskStart, runner.hand),
                runner.mskAll)
            .With(runner).Named("TutorialCanvas").Node;
    }

    [Layout(TutorialDecor.LayoutKey)]
    public static Node Decoration()
    {
        var decor = new TutorialDecor
        {
            canvas = new Canvas(SortingLayer.UI, HomeOrder),
            mskAll = HandLayout.Blocker(),
            mskBtnDecor = HandLayout.HoleMask("TaskHole", 4),
            view = new Node("View").At(HintsX, 0),
            sleepSpace = new Node("SleepSpace"),
            txtChat = Kit.Label(Theme.Body).Named("Chat"),
            dush = CleaningDust(),
        };

        // The hand waits where, from its place, the first of its moves takes it to the play button.
        var corner = new Node("Corner").At(Anchor.Bottom, PlayButton.X - 718, PlayButton.Y + 267);
        decor.hand = HandLayout.Hand(HandRules.Home, decor.view, decor.mskAll);
        decor.bubbleChat = Kit.Group("Bubble",
            // It hangs from its top, so that, grown to hold the buttons side by side under the words, it keeps them
            // clear of its edge.
            Kit.Pressable(decor.chatFrame = ChatFrame(decor.txtChat), decor.BubbleClick).Named("ChatBubble"),
            decor.btnCleanIt = Kit.Button(Theme.Mint, Strings.Tutorial.TutorialClean, decor.ClickTut, 240, 80)
                .Named("CleanButton").At(-103, -80).Hidden().Node,
            decor.btnNextChat = Kit.Button(Theme.Lilac, Strings.Tutorial.TutorialNext, decor.ClickTut, 190, 80)
                .Named("NextButton").At(128, -80).Hidden().Node).At(0, 420).Scaled(0);
        decor.handTakeModel = Kit.Group("CarryingHand",
            new SpriteRenderer(Art.Ui.IconHand).Sorted(SortingLayer.Drag, 10).Rotated(200).At(0.3f, 6.5f));

        return new Node("TutorialDecor", decor).Holding(
            decor.canvas.Named("TutorialDecorCanvas").Stretched().Holding(
                decor.mskBtnDecor,
                decor.sleepSpace,
                Kit.Group("SafeArea", decor.view, decor.bubbleChat, corner.Holding(decor.hand))
                    .Stretched().With(new SafeAreaFilter()),
                decor.mskAll),
            decor.handTakeModel,
            decor.dush.Hidden());
    }

    [Layout(DynamicLoading.LayoutFolder + TrashRoomCanvas.LayoutName)]
    public static Node Mess()
    {
        var trash = new TrashRoomCanvas();
        trash.view = Kit.Group("Mess", [.. MessPieces.All.Select(piece =>
            Kit.Picture(piece.Picture).At(piece.X, piece.Y).Rotated(piece.Degrees).Scaled(piece.Scale))]);
        return Kit.Screen(Orders.Screen - 1, trash.view).With(trash).Named("TrashRoomCanvas").Node;
    }

    [Layout(DynamicLoading.LayoutFolder + TutFinalSesion.LayoutName)]
    public static Node LastHint()
    {
        var hint = new TutFinalSesion();

        // The hand's only move takes it from this corner to the first open task's button.
        var corner = new Node("Corner").At(Anchor.TopLeft, -120, -408);
        hint.hand = HandLayout.Hand(HandRules.Pointer, view: null);
        hint.hand.tweenDuration = 0.3f;
        return Kit.Screen(HomeOrder, corner.Holding(hint.hand)).With(hint).Named("TutFinalSesion").Node;
    }

    private static Image ChatFrame(Label words) =>
        new Image(Art.Ui.SpeechBubble).Sized(BubbleWidth, BubbleHeight).Pivoted(Anchor.Top)
            .At(0, (BubbleHeight + ButtonRoom) / 2).Holding(
                words.Sized(BubbleWidth - 52, BubbleHeight - 66).Pivoted(Anchor.Top).At(Anchor.Top, 0, -16));

    private static Particles CleaningDust() => new Particles(new(Art.Home.Puff, Art.Ui.Sparkle)
    {
        Burst = 70, Area = new(900, 500), Life = (0.8f, 1.8f), Size = (60, 170), Speed = (80, 360), Drag = 2,
        Gravity = -30, Spin = (-80, 80), AlphaOverLife = new((0.2f, 0.95f), (1, 0)),
    }).Sorted(SortingLayer.Vfx).Named("CleaningDust");
}
