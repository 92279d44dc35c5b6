using System.Globalization;

namespace Lumette.Services.Local;

/// <summary>
/// A full-screen house advert. A rewarded one can be left at once, but pays only if watched out: it says so the moment
/// the reward is earned, and again when it closes.
/// </summary>
internal sealed class AdvertScreen(bool isRewarded, Action clicked, Action earned, Action<bool> closed) : Component
{
    private const int Order = 10;
    private const float SecondsUntilClose = 2;
    private const float SecondsUntilReward = 5;

    private Node closeButton = null!;
    private Node waitDisc = null!;
    private Node note = null!;
    private Label countdown = null!;
    private Image progress = null!;
    private float elapsed;
    private bool isEarnedTold;

    public static bool CanOpen =>
        Singleton.Of<AdvertScreen>() == null && Opening is not { IsDestroyed: false }
        && !ServiceConditions.Current.AdvertsFailToDisplay;

    private static ref int Turn => ref PerApp.Value(0);

    // Built and not shown yet, while its poster is readied.
    private static ref Node? Opening => ref PerApp.Value<Node?>(initial: null);

    private bool IsEarned => isRewarded && elapsed >= SecondsUntilReward;

    /// <param name="earned">Called once, when a rewarded advert has been watched long enough.</param>
    /// <param name="closed">Gets whether the reward was earned.</param>
    public static void Open(bool isRewarded, Action clicked, Action earned, Action<bool> closed)
    {
        var screen = new AdvertScreen(isRewarded, clicked, earned, closed).Layout(HouseGame.At(Turn++));
        screen.Active = false;
        Show(Opening = Look.Present(screen, Order)).Forget();
    }

    // The poster fills the view, and decoding it and moving it into graphics memory on the frame it first showed on
    // would hold that frame up for several; so it is built switched off and shown once they are done.
    private static async Task Show(Node screen)
    {
        await screen.PicturesDecoded();
        if (Opening == screen) Opening = null;
        if (!screen.IsDestroyed) screen.Active = true;
    }

    protected override void OnCreated()
    {
        Singleton.Claim(this);
        ShowTime();
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        ShowTime();
        if (IsEarned && !isEarnedTold)
        {
            isEarnedTold = true;
            earned();
        }

        if (closeButton.Active && App.Current.Input.Keys.Contains(Key.Back))
            App.Current.Post(Close); // next frame, or the game would hear the same key
    }

    // A game that quits in order takes a rewarded advert down with it, and hears that it closed, so that a reward
    // earned in it is kept.
    protected override void OnQuit()
    {
        if (isRewarded) Close();
    }

    private Node Layout(HouseGame game)
    {
        var poster = new Image(game.Poster) { IsHitTarget = true }.Stretched();
        var learnMore = Look.Golden("AdLearnMore", Texts.LearnMore, LearnMore, 360).At(0, -505).Scaled(1.15f);
        poster.ScaleTo(1.05f, 6, Ease.InOutSine).Loop(yoyo: true);
        learnMore.ScaleTo(1.22f, 0.7f, Ease.InOutSine).Loop(yoyo: true);

        return new Node(isRewarded ? "RewardedAd" : "InterstitialAd", this).Holding(
            poster,
            Look.Text(game.Name, Look.Outlined(88, game.Line), 690, 120).At(0, 450),
            Look.Text(game.Slogan, Look.Outlined(36, game.Line), 680, 56).At(0, 366),
            learnMore,
            note = Look.Plate(Look.Night.WithAlpha(0.85f), 690, 56).At(0, -618).Hidden()
                .Holding(Look.Text(Texts.MadeUp, new TextStyle(24, Color.White), 650, 50)).Node,
            Look.AdMark(52).At(Anchor.TopLeft, 24, -58),
            isRewarded ? RewardMeter() : new Node("NoReward"),
            waitDisc = Look.Plate(Look.Night.WithAlpha(0.75f), 76, 76, 38).At(Anchor.TopRight, -62, -58)
                .Holding(Look.Text("", new TextStyle(38, Color.White), 60, 60)).Node,
            closeButton = new Image(Look.Art("ui/button-close")).Sized(88, 97).At(Anchor.TopRight, -62, -61)
                .Named("AdClose").With(new Button(Close)).Node);
    }

    // Right of the middle, between the advert's mark, as wide as its word, and the close button.
    private Box RewardMeter() => Look.Plate(Look.Night.WithAlpha(0.85f), 400, 96, 36).At(Anchor.Top, 43, -64).Holding(
        Look.Icon(Look.Art("ui/icon-gift"), 72).At(-150, 2),
        countdown = Look.Text("", new TextStyle(28, Color.White), 290, 40).At(45, 18),
        Look.Plate(Color.White.WithAlpha(0.25f), 290, 22, 11).At(45, -20),
        progress = new Image(Look.Art("ui/bar-fill")) { BorderScale = 0.75f }.Sized(290, 22).At(45, -20));

    private void ShowTime()
    {
        closeButton.Active = isRewarded || elapsed >= SecondsUntilClose;
        waitDisc.Active = !closeButton.Active;
        if (waitDisc.Active)
            waitDisc.GetInChildren<Label>()!.Text = SecondsTo(SecondsUntilClose);
        if (!isRewarded)
            return;

        progress.Fill = Math.Min(1, elapsed / SecondsUntilReward);
        countdown.Text = IsEarned
            ? Texts.Read(Texts.RewardEarned)
            : Texts.Read(Texts.RewardIn).Replace("XXX", SecondsTo(SecondsUntilReward));
    }

    private string SecondsTo(float moment) => MathF.Ceiling(moment - elapsed).ToString(CultureInfo.InvariantCulture);

    private void LearnMore()
    {
        note.Active = true;
        clicked();
    }

    private void Close()
    {
        if (IsDestroyed)
            return;

        Node.Destroy();
        closed(IsEarned);
    }
}
