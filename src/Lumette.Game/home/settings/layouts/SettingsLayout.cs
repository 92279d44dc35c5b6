/*
 * Builds the node tree of the settings page and wires it to its controllers. Page creates the
 * SettingController first, so that buttons can be bound to its methods and nodes stored in its
 * fields while the tree is being put together. Row, Link, Switch and Track make the parts of the
 * dialog; Languages and Language make the popup list and its rows. The tree starts unseen, with
 * glow and dialog at zero, until ShowSetting animates them.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The home's settings page, and its list of languages.</summary>
public static class SettingsLayout
{
    private const float RowWidth = 560;
    /// <summary>
    /// Kept free at the bottom of the safe area, so the page is centred in what remains above it.
    /// </summary>
    private const float BottomBarRoom = 150;

    [Layout(DynamicLoading.LayoutFolder + "HomeSetting")]
    public static Node Page()
    {
        var page = new SettingController();
        // Made ahead of the dialog because Row reads its width. The caption stays empty until
        // SetLanguageName fills it, and puSelectLanguage may be set later, as it is read only on a
        // tap.
        page.btnLanguage = Kit.Button(Theme.Lilac, "", page.ShowLanguagePopup, 250, 80).Named("LanguageButton");
        var support = Kit.Button(Theme.Rose, Strings.Setting.Support, QvCustomerCare.OpenFeedBack, 272, 96,
            Art.Services.Letter).Named("SupportButton");
        var rate = Kit.Button(Theme.Mint, Strings.Setting.Rate, SettingController.SendFeedBack, 272, 96, Art.Ui.IconStar)
            .Named("RateButton");
        Kit.Alike(support, rate);
        var dialog = Kit.Dialog(Strings.Setting.PanelTitle, null,
        [
            Kit.Column(10,
                Row(Art.Settings.IconMusic, Strings.Setting.Music,
                    page.btnMusic = Switch("MusicSwitch", SoundController.MusicOffKey)),
                Row(Art.Settings.IconSound, Strings.Setting.Sound,
                    page.btnSound = Switch("SoundSwitch", SoundController.SoundOffKey)),
                Row(Art.Settings.IconVibration, Strings.Setting.Vibration,
                    page.btnVibration = Switch("VibrationSwitch", VibrationController.VibrationOffKey)),
                Row(Art.Settings.IconGlobe, Strings.Setting.Language, page.btnLanguage)).At(0, 116),
            support.At(-144, -180),
            rate.At(144, -180),
            Link("TermsButton", Strings.PremiumTerms, SettingController.TermsClick).At(-140, -268),
            Link("PrivacyButton", Strings.PremiumPrivacy, SettingController.PrivacyClick).At(140, -268),
            Kit.Row(20,
                Link("PrivacyOptionsButton", Strings.Setting.PrivacyOptions, null).With(new ChangeCMPButton()),
                page.btnRestore = Link("RestoreButton", Strings.Setting.Restore, SettingController.RestorePurchaseClick).Node
            ).At(0, -328),
            page.txtVersion = Kit.Label(Theme.Caption with { Color = Theme.Cream.Line }).Named("Version").At(0, -380),
            page.btnDebug = Kit.RoundButton(Art.Ui.IconSettings, SettingController.OpenDebug, size: 88)
                .Named("DeveloperButton").At(Anchor.BottomRight, -146, 112).Node,
        ], 680, 960);

        // Main starts at scale 0 and grows to PanelScale, which Lens cancels out. The language
        // list is held by the page itself, outside the safe area and the bottom margin that
        // confine the dialog.
        return page.Named("Settings").Stretched().Holding(
            new Node("Safe", new SafeAreaFilter()).Stretched().Holding(new Node("Room").Stretched(bottom: BottomBarRoom)
                .Holding(
                    page.background = Effects.Glow(1300, Theme.Rose.Light).Faded(0),
                    Effects.Twinkles(740, 1050, perSecond: 4),
                    Kit.Group("Lens", page.puMainSetting = Kit.Group("Main", dialog).Scaled(0))
                        .Scaled(1 / SettingController.PanelScale).At(0, -44))),
            page.puSelectLanguage = Languages(page.HideLanguagePopup)).Node;
    }

    private static Image Row(Sprite icon, Words name, IElement control)
    {
        // The label gets what the control leaves over: 134 is 110 before the label, 16 after the
        // control and 8 between them. A 150 wide switch leaves 560 - 150 - 134 = 276, the 250 wide
        // language button 176.
        float controlWidth = control.Node.Size.X;
        return Kit.Tile(RowWidth, 108).Holding(
            Kit.Icon(icon, 72).At(Anchor.Left, 58, 4),
            Kit.Label(Theme.Ink(34) with { Align = TextAlign.Left }, name).Sized(RowWidth - controlWidth - 134, 56)
                .Pivoted(Anchor.Left).At(Anchor.Left, 110, 4),
            control.At(Anchor.Right, -controlWidth / 2 - 16, 2));
    }

    /// <summary>
    /// The action may be null: the privacy options link passes none and carries a ChangeCMPButton
    /// instead.
    /// </summary>
    private static Button Link(string name, Words words, Action? onClick) =>
        Kit.LinkButton(words, onClick, new TextStyle(26, Theme.Blush.Line), 260).Sized(260, 60).Named(name);

    /// <summary>
    /// Returns the component, not the pressable, so that Page can store it and Row can place it
    /// through its node. The two tracks share one spot and SwitchButton fades between them.
    /// </summary>
    private static SwitchButton Switch(string name, string offKey)
    {
        var toggle = new SwitchButton(offKey);
        Kit.Pressable(Box.TouchArea().With(toggle).Sized(150, 96), toggle.SwichClick).Named(name).Holding(Kit.Group("Look",
            toggle.sprSwitchOff = Track(Art.Settings.TrackOff, Theme.Grey, Strings.Setting.SwitchOff, 28),
            toggle.sprSwitchOn = Track(Art.Settings.TrackOn, Theme.Mint, Strings.Setting.SwitchOn, -28),
            toggle.switchBtn = Kit.Group("Knob", Kit.Picture(Art.Settings.Knob).At(0, -4))).Scaled(1.2f));
        return toggle;
    }

    /// <summary>
    /// The word sits on the side the knob leaves free: when on, the knob is at x = 25 and the word
    /// at -28.
    /// </summary>
    private static Node Track(Sprite track, Palette tone, Words word, float x) =>
        Kit.Picture(track).Holding(Kit.Label(Theme.On(tone, 20), word).Sized(44, 30).At(x, 1)).Node;

    private static UILanguageController Languages(Action onClose)
    {
        // Language is passed as the row factory; the controller calls it for each language in
        // OnCreated and adds the rows to elementBox, which must be set by then.
        var list = new UILanguageController(Language);
        Kit.Popup(list, Strings.Setting.Language, onClose, [list.elementBox = Kit.Column(4).At(0, -14).Node], 580, 980)
            .Named("Languages").Hidden();
        return list;
    }

    /// <summary>
    /// Both tiles fill the same area under one shared name label. Neither is hidden here; the
    /// controller settles that by calling SetLanguage or Uncheck on each new row.
    /// </summary>
    private static UILanguageElement Language(LanguageData language)
    {
        const float width = 450, height = 84;
        var row = new UILanguageElement(language);
        Kit.Pressable(Box.TouchArea().With(row).Sized(width, height), row.ElementClick).Named(language.symbol).Holding(
            row.unCheck = Kit.Tile(width, height).Holding(
                new Box(Theme.Lilac.Light, 18).Sized(36, 36).At(Anchor.Left, 48, 4)
                    .Holding(new Box(Color.White, 14).Sized(28, 28))).Node,
            row.check = Kit.Tile(width, height, prized: true).Holding(
                Kit.Icon(Art.Ui.IconTick, 56).At(Anchor.Left, 50, 5)).Node,
            Kit.Label(Theme.Ink(32), language.name).Sized(width - 150, 56).At(16, 4));
        return row;
    }
}
