/*
 * Builds the lobby screen as one tree and wires its parts into UIBattleModel, OpponentSearch, the
 * topic cards and PanelChangeTopic. Lobby creates the shared components, then calls Searching,
 * Rivals, Card and ChangeTopic, which store the nodes they make in those components' fields. The
 * whole screen starts hidden and transparent, as do several of its parts, so nothing is seen until
 * the components bring it in.
 */
namespace Lumette.Game.Match;

/// <summary>The lobby, its topic cards and the popup that changes the topic.</summary>
public static class LobbyLayout
{
    /// <summary>
    /// Each card puts its overlays on a canvas one above this order, so they are drawn over the
    /// neighbouring cards as well.
    /// </summary>
    private const int Order = Orders.Header + 50;
    /// <summary>
    /// Also the number of rows, as Lobby makes Columns times Columns cards, nine in all.
    /// </summary>
    private const int Columns = 3;
    private const float CardWidth = 208;
    private const float CardHeight = 222;
    /// <summary>
    /// Measured from the card's centre: 34 - 111 = -77, which is 34 pixels above the lower edge.
    /// The topic's name, the coming-soon note and the change button all sit at about this height,
    /// in place of one another.
    /// </summary>
    private const float FootY = 34 - CardHeight / 2;
    // Room for the pointer over a chosen card.
    private const float RowGap = 24;

    // The rivals travel this many pixels for each unit that the lobby moves them.
    private const float Travel = 2.2f;

    [Layout(UIBattleModel.LayoutKey)]
    public static Node Lobby()
    {
        // The search is made along with the lobby because Searching and Rivals both fill its
        // fields.
        var lobby = new UIBattleModel { search = new OpponentSearch() };
        var names = new TextSizeGroup();
        return Kit.Screen(Order,
            new Image(Art.Match.Lobby) { IsHitTarget = true }.Stretched(),
            Effects.Twinkles(700, 1100).At(0, 60),
            Searching(lobby.search).At(0, -210),
            Kit.Group("Track", lobby.tfMain = Rivals(lobby))
                .Scaled(Travel).At(0, 445 - UIBattleModel.RouletteY * Travel),
            lobby.newMatchCanvasGroup = Kit.Ribbon(Strings.Battle.NewMatch, 540).At(0, 592).Faded(0).Node,
            lobby.topicBox = new GridLayout(Columns, new(CardWidth, CardHeight), new(20, RowGap))
                .Holding([.. Enumerable.Range(0, Columns * Columns).Select(_ => Card(lobby, names))])
                .Named("Topics").At(0, -38).Faded(0).Node,
            lobby.btnStart = Kit.Button(Theme.Mint, Strings.Battle.Start, lobby.StartClick, 380, 124)
                .Named("StartButton").At(0, -482).Scaled(0).Hidden().Node,
            lobby.btnBack = Kit.RoundButton(Art.Ui.IconBack, BackButtonController.LeaveLobby, size: 88)
                .Named("LeaveLobbyButton").At(Anchor.TopLeft, 56, -66).Node,
            ChangeTopic(lobby.panelChangeTopic = new PanelChangeTopic(lobby)).Hidden())
            .With(lobby).Named("Lobby").Faded(0).Hidden().Node;
    }

    /// <summary>
    /// Three scales are nested here. The track's 2.2 stretches the distance that Main moves, the
    /// inner 1 / 2.2 cancels it for the portraits' size, and 1.2 is what remains, so a portrait at
    /// 172 appears about 206 pixels from the middle. The track is offset so that Main, when its
    /// height is RouletteY, lies at 445 on the screen, whatever Travel is.
    /// </summary>
    private static Node Rivals(UIBattleModel lobby)
    {
        var search = lobby.search;
        return Kit.Group("Main", Kit.Group("Rivals",
            Effects.Glow(330, Theme.Rose.Light).At(-172, 0),
            Effects.Glow(330, Theme.Lilac.Light).At(172, 0),
            Portraits.Named(176, isPlayer: true, out lobby.imgUserAvatar, out lobby.txtUserName)
                .Named("Player").At(-172, 0),
            Portraits.Named(176, isPlayer: false, out search.imgRivalAvatar, out search.txtRivalName)
                .Named("Rival").At(172, 0),
            search.vs = Kit.Icon(Art.Match.Versus, 290).Swaying(rock: 4).Scaled(1.6f).Faded(0).Node,
            search.vfxFoundOpponents = Effects.Burst(220, 40).At(172, 0)).Scaled(1 / Travel)).Scaled(1.2f);
    }

    /// <summary>
    /// The search component is itself the parent of these nodes, so hiding or moving it takes the
    /// beams, the glass and the status text together.
    /// </summary>
    private static OpponentSearch Searching(OpponentSearch search) => search.Holding(
        Searchlight(side: -1),
        Searchlight(side: 1),
        search.lookingGlass = Kit.Group("Glass",
            Effects.Glow(260, Color.White).Faded(0.5f),
            Kit.Picture(Art.Match.LookingGlass).Swaying(bob: 14, rock: 16, seconds: 1.1f)).At(0, 70),
        search.txtStatus = Kit.Label(Theme.On(Theme.Lilac, 46), Strings.Battle.Searching).Sized(600, 70).At(0, -70));

    /// <summary>
    /// Side is -1 or 1 and mirrors the beam: -1 gives x = -230 and a turn of 6 degrees, 1 gives x =
    /// 230 and -6. The pivot at the top makes it swing from its lamp.
    /// </summary>
    private static Image Searchlight(int side) => Kit.Picture(Art.Match.Spotlight)
        .Pivoted(Anchor.Top).Scaled(1.42f).At(side * 230, 900).Rotated(side * -6).Swaying(rock: side * 9, seconds: 3);

    // The topics' names share one size, so that one long name does not leave the grid written at many sizes.
    private static TopicBattleItem Card(UIBattleModel lobby, TextSizeGroup names)
    {
        // Made before its face, as both the face and the change button call its AllClick.
        var card = new TopicBattleItem(lobby);
        var face = Kit.Card(CardWidth, CardHeight).With(card, new Button(card.AllClick)).Named("TopicCard");
        // The window crops the topic's picture: 194 pixels square behind an opening of 186 by 148.
        // Lowered by 18, the picture loses 5 pixels at the top and 41 at the bottom, which keeps
        // the upper part in view. The lock's shade is as large as the card but lies in the same
        // mask, so it darkens the picture alone.
        face.Holding(
            new Node("Window", new Mask(18)).Sized(CardWidth - 22, 148).At(0, 27).Holding(
                card.imgTopic = new Image().Sized(CardWidth - 14, CardWidth - 14).At(0, -18),
                card.lockTopic = Kit.Group("Lock",
                    new Box(Theme.Night.WithAlpha(0.6f)).Sized(CardWidth, CardHeight),
                    Kit.Icon(Art.Ui.IconLock, 84)).Hidden()),
            card.txtTopicName = Kit.Label(Theme.Ink(26)).Sized(CardWidth - 34, 40).At(0, FootY),
            card.commingSoon = Kit.Group("ComingSoon",
                Kit.Icon(Art.Ui.IconHanger, 104).At(0, 28),
                Kit.Label(Theme.Caption, Strings.Battle.ComingSoon).Sized(CardWidth - 34, 40).At(0, FootY)).Hidden(),
            card.btnChange = Kit.Button(Theme.Lilac, Strings.Battle.Change, card.AllClick, 180, 56, Art.Ui.IconVideo)
                .Named("ChangeButton").At(0, FootY - 2).Hidden().Node,
            card.frameChoosing = Kit.Picture(Art.Match.CardLight).Named("Chosen").Holding(
                // Small enough to bounce in the gap between the rows: its tip rests on the picture's top edge, clear of
                // the model's head, and at its highest it stays clear of the button on the card above.
                Kit.Group("Above", card.iconArrow = Kit.Icon(Art.Ui.Pointer, 54).Hidden().Node)
                    .At(0, 94).Scaled(0.6f)).Hidden().Node,
            card.icnVip = Kit.Icon(Art.Ui.IconCrown, 62).At(-76, 88).Rotated(18).Node,
            new Canvas(SortingLayer.UI, Order + 1).Holding(
                card.selected = new Box(Theme.Gold.Light, 28).Sized(CardWidth, CardHeight).Hidden().Node,
                card.sparkles = Effects.Burst(230, 30),
                card.toolTip = Kit.Bubble(card.txtToolTips = Kit.Label(Theme.Body with { Size = 26 }), 250, 140)
                    // On its own card, whose picture is locked anyway, rather than on the card above.
                    .Named("ToolTip").Pivoted(Anchor.Bottom).At(0, -36).Scaled(0).Node));
        // Has to follow the building of the face, which creates the label.
        card.txtTopicName.SizeGroup = names;
        return card;
    }

    /// <summary>
    /// The watch and upgrade buttons share one position, so the panel has to hide one of them when
    /// it shows the other.
    /// </summary>
    private static Node ChangeTopic(PanelChangeTopic panel) => Kit.Popup(panel, Strings.Battle.ChangeTopic, panel.Close,
    [
        Effects.Rays(520).At(0, 110),
        Kit.Tile(324, 330, prized: true).At(0, 108).Holding(panel.imgTopic = new Image().Sized(296, 296).At(0, 6)),
        Effects.Twinkles(480, 340).At(0, 110),
        panel.bannerVip = Kit.Group("Premium",
            Kit.Plate(Kit.Label(Theme.On(Theme.Rose, 28), Strings.PremiumTitle), 210),
            Kit.Icon(Art.Ui.IconCrown, 70).At(-112, 10).Rotated(18)).At(10, -42),
        panel.txtNotice = Kit.Label(Theme.Body).Sized(490, 90).At(0, -124),
        panel.btnWatchAds = Kit.AdButton(Strings.Battle.Change, panel.WatchAdClick)
            .Named("WatchButton").At(0, -246).Node,
        panel.btnUpgrade = Kit.Button(Theme.Rose, Strings.Battle.Upgrade, panel.UpgradeClick, icon: Art.Ui.IconCrown)
            .Named("UpgradeButton").At(0, -246).Node,
    ], height: 750);
}
