/*
 * Draws a banner from house games and reports an impression for each one it puts up. Load and Show
 * may come in either order: the strip appears once the advert has loaded and is wanted. From then
 * on OnFrame counts the time and ShowNext replaces the strip with that of the next game. The node
 * is created hidden in the constructor and lives until Destroy.
 */
namespace Lumette.Services.Local;

/// <summary>The banner: a house advert along the foot of the screen, changed every half minute.</summary>
internal sealed class LocalBanner : Component, IBannerAd
{
    private const float PixelsPerUnit = 2;
    private const float RefreshSeconds = 30;
    private const float NoteSeconds = 3;
    private const float MarkLeft = -258;
    private const float NameRight = 140;

    private readonly AdInfo ad;
    private readonly Action<AdInfo> reportImpression;
    private bool isLoaded;
    /// <summary>
    /// Remembers a Show that came before loading ended, so that OnLoaded can carry it out; Hide
    /// takes the wish back.
    /// </summary>
    private bool isWanted;
    private float shownFor;
    private int turn;

    public LocalBanner(string placement, Action<AdInfo> reportImpression)
    {
        ad = new AdInfo("banner", LocalAdverts.Network, placement, Size);
        this.reportImpression = reportImpression;
        Look.Present(new Node("BannerAd", this).Hidden(), order: 0);
    }

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<AdInfo>? Clicked;

    public AdSize Size => new(Screen.Width / PixelsPerUnit, 50);

    public void Load() => LocalAdverts.Fetch(OnLoaded, error => LoadFailed?.Invoke(error));

    public void Show()
    {
        isWanted = true;
        // A banner already on screen stops here, so repeated calls neither restart the half minute
        // nor report another impression.
        if (IsDestroyed || !isLoaded || Node.Active)
            return;

        Node.Active = true;
        ShowNext();
    }

    public void Hide() => isWanted = Node.Active = false;

    void IBannerAd.Destroy() => Node.Destroy();

    protected override void OnFrame()
    {
        shownFor += Time.Delta;
        if (shownFor >= RefreshSeconds)
            ShowNext();
    }

    private void OnLoaded()
    {
        isLoaded = true;
        // Handlers run before isWanted is read, so a Show or Hide called from one of them counts.
        // After such a Show the call below finds the node active and does nothing.
        Loaded?.Invoke(ad);
        if (isWanted)
            Show();
    }

    private void ShowNext()
    {
        shownFor = 0;
        Node.DestroyChildren();
        // The turn goes up before it is used, so the first strip is turn 1, Pearlwish Bay, and
        // Sprinkle Street first comes on turn 4.
        Node.Add(Strip(HouseGame.At(++turn)));
        Later.Run(() =>
        {
            Displayed?.Invoke(ad);
            reportImpression(ad);
        });
    }

    private Box Strip(HouseGame game)
    {
        float height = Size.Height * PixelsPerUnit;
        var left = new TextStyle(22, Color.White) { Align = TextAlign.Left };
        var slogan = Look.Text(game.Slogan, left, 400, 32).At(-58, -21);

        // The name starts after the mark, whose word is longer in some languages.
        var mark = Look.AdMark(32).At(MarkLeft, 18);
        // The name fills the room from here to NameRight and is placed by its centre. A mark 60
        // wide gives -258 + 60 + 10 = -188, so the name is 328 wide, centred at -24.
        float nameLeft = MarkLeft + mark.Node.Size.X + 10;
        return new Box(game.Line).Sized(Screen.Width, height).At(Anchor.Bottom, 0, height / 2).Named("Banner")
            .With(new Button(() => OnTapped(game, slogan)))
            .Holding(
                Look.Plate(game.Main.WithAlpha(0.45f), Screen.Width - 12, height - 12, 22),
                Look.Icon(game.Icon, 78).At(-318, 0),
                mark,
                Look.Text(game.Name, left with { Size = 32 }, NameRight - nameLeft, 42).At((nameLeft + NameRight) / 2, 18),
                slogan,
                // As wide as the name and the slogan leave, so that the longest languages keep air at its ends.
                Look.Plate(Color.White, 208, 56, 28).At(251, 0)
                    .Holding(Look.Text(Texts.LearnMore, new TextStyle(25, game.Line), 176, 44)));
    }

    private void OnTapped(HouseGame game, Label slogan)
    {
        slogan.Key = Texts.MadeUp;
        // Drops the timer of an earlier tap, which would otherwise bring the slogan back before
        // the new note has had its three seconds. The timer is a tween that changes nothing.
        slogan.KillTweens();
        Tween.Run(slogan, NoteSeconds, _ => { }).Then(() => slogan.Key = game.Slogan);
        Clicked?.Invoke(ad);
    }
}
