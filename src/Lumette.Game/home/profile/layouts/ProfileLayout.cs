/*
 * Builds the profile popup with its portrait, name field, figures and social links, and the avatar
 * chooser that lies over it. Profile creates the controller, and the helpers below fill its fields
 * as they build their parts, so the fields are set before the controller's first frame. The
 * chooser is built along with the popup but stays hidden until the portrait is tapped. Its grid
 * makes cells with Cell and fills them through InitData.
 */
namespace Lumette.Game.Home;

/// <summary>The profile popup and its avatar chooser.</summary>
public static class ProfileLayout
{
    // No keyboard covers a desktop's screen, so the panel rises only this share of the way while a name is typed.
    private const float Travel = 0.1f;

    [Layout(DynamicLoading.LayoutFolder + UserProfileAssistant.LayoutName)]
    public static Node Profile()
    {
        var profile = new UserProfileAssistant(SocialLayout.Page);
        // The panel is scaled by 1 / 0.1 = 10 inside a rail scaled by 0.1, so it appears at its
        // true size while its movements shrink to a tenth. Its resting height of 24 therefore
        // shows as 2.4. Changing Travel alters the rise and not the size.
        profile.puProfile = Kit.Dialog(Strings.UserProfile.ProfileTitle, profile.CloseAll,
        [
            Effects.Rays(420).At(0, 226),
            Effects.Twinkles(460, 240, perSecond: 3).At(0, 226),
            Portrait(profile).At(0, 226),
            NameField(profile).At(0, 46),
            profile.txtTextUnAvalible = Kit.Label(new TextStyle(24, Theme.Berry.Shade), Strings.UserProfile.NameTooShort)
                .Named("NameHint").Sized(520, 32).At(0, -14).Hidden().Node,
            Kit.Row(10,
                Figure("Matches", Art.Ui.IconDress, Strings.UserProfile.Matches, out profile.txtTotalGame),
                Figure("StarsEarned", Art.Ui.IconStar, Strings.UserProfile.Stars, out profile.txtTotalStars),
                Figure("BestScore", Art.Profile.IconCup, Strings.UserProfile.BestScore, out profile.txtHighestScore)
            ).CaptionsAlike().At(0, -130),
            Kit.Label(Theme.Heading with { Size = 28 }, Strings.UserProfile.FollowUs).Sized(480, 40).At(0, -254),
            Kit.Row(28,
                Social(SocialType.FB, profile.ShowFbWindow),
                Social(SocialType.INS, profile.ShowInsWindow),
                Social(SocialType.TWITTER, profile.ShowTwitterWindow)).At(0, -332),
        ], 660, 900).Scaled(1 / Travel).At(0, UserProfileAssistant.RestY);

        // The chooser is added after the box, so it is drawn over the profile.
        return Kit.Popup(profile, Kit.Group("Box", Kit.Group("Rail", profile.puProfile).Scaled(Travel)).At(0, 20))
            .Named("Profile").Holding(profile.chooseAvatarGrid = Chooser());
    }

    private static Button Social(SocialType type, Action open) =>
        Kit.RoundButton(SocialLayout.IconOf(type), open, size: 92).Named($"Social{type}");

    /// <summary>
    /// The layers go from back to front: picture, plain frame, premium frame, crown. The premium
    /// frame fills clockwise, which lets Show sweep it in through Fill. The camera badge has no
    /// handler of its own; the whole 250 square opens the chooser.
    /// </summary>
    private static Button Portrait(UserProfileAssistant profile) => Kit.Pressable(Box.TouchArea().Sized(250, 250).Holding(
        profile.imgAvatar = Kit.Icon(null, 204),
        Kit.Icon(Art.Profile.Frame, 260),
        profile.vipFrame = new Image(Art.Profile.FramePremium) { FillMode = FillMode.Clockwise }.Sized(260, 260),
        profile.vipCrown = Kit.Icon(Art.Ui.IconCrown, 104).At(-88, 104).Rotated(34).Node,
        profile.vipTooltip = Kit.Plate(Kit.Label(Theme.On(Theme.Rose, 24), Strings.PremiumTitle), 150)
            .Named("PremiumMark").At(-24, -112).Node,
        Kit.Icon(Art.Ui.ButtonRound, 76).At(92, -88).Holding(Kit.Icon(Art.Ui.IconCamera, 46).At(0, 5))
    ), profile.AvatarClick).Named("AvatarButton");

    private static Image NameField(UserProfileAssistant profile)
    {
        // The field itself enforces only the longest name, 16; the shortest is checked by the
        // controller as the player types.
        profile.ipfUserName = new TextField(Theme.On(Theme.Lilac, 38)) { Limit = UserProfileAssistant.LongestName };
        return new Image(Art.Ui.ButtonLilac) { BorderScale = 0.8f }.Sized(480, 86).Holding(
            profile.ipfUserName.Named("NameField").Sized(350, 70).At(-8, 7),
            Kit.IconButton(Art.Ui.IconPencil, 64, profile.EditNameClick).Named("EditNameButton").At(Anchor.Right, -34, 10));
    }

    /// <summary>
    /// The number's label goes back through the out parameter, so the caller can put it straight
    /// into a controller field while the row is being built. It stays without text until Show
    /// writes the figure.
    /// </summary>
    private static Image Figure(string name, Sprite icon, Words caption, out Label number) => Kit.Tile(174, 190).Holding(
        Kit.Icon(icon, 72).At(0, 46),
        number = Kit.Label(Theme.Ink(40)).Named(name).Sized(150, 48).At(0, -16),
        Kit.Label(Theme.Caption with { Color = Theme.Lilac.Line }, caption).Named("Caption").Sized(152, 32).At(0, -56));

    private static ChooseAvatarGrid Chooser()
    {
        var chooser = new ChooseAvatarGrid();
        // Three cells of 164, two gaps of 12 and a padding of 12 at either side make 492 + 24 + 24
        // = 540, the width the grid is given below. A change to one of these needs the others
        // changed too.
        chooser.grid = new(Axes.Vertical, new(164, 164), Cell, (cell, index) => cell.InitData(index))
        {
            Lanes = 3, Spacing = new(12, 10), Padding = new(12, 12, 12, 16),
        };

        // The row cut by the window's end melts away rather than stopping at a hard line.
        chooser.grid.Node.Get<Mask>()!.Shape = Art.Profile.ListFade;
        // Starts both transparent and inactive, because Show activates the node and then fades it
        // to 1.
        return chooser.Named("Avatars").Stretched().Holding(
            Kit.Backdrop(0.75f),
            Kit.Dialog(Strings.UserProfile.AvatarsTitle, chooser.Hide,
            [
                Kit.Well(556, 780).At(0, 8).Holding(chooser.grid.Named("AvatarGrid").Sized(540, 768)),
                chooser.txtNoti = Kit.Label(Theme.Heading with { Size = 28 }).Named("NextAvatar").Sized(460, 40)
                    .At(0, -412),
            ], 670, 1020)).Faded(0).Hidden();
    }

    /// <summary>
    /// Makes an empty cell whose selected mark and lock are both present; InitData, through
    /// SetStatus, decides which of them shows. The cell component sits on the touch area, and the
    /// lock comes last so that its tint covers the picture.
    /// </summary>
    private static AvatarLabelItem Cell()
    {
        var cell = new AvatarLabelItem();
        Kit.Pressable(Box.TouchArea().With(cell).Sized(164, 164), cell.LabelClick).Holding(
            cell.imgAvatar = Kit.Icon(null, 136),
            Kit.Icon(Art.Header.AvatarRing, 166).At(0, -3),
            cell.selected = Kit.Icon(Art.Profile.FramePremium, 172).Named("Selected")
                .Holding(Kit.Icon(Art.Ui.IconTick, 62).At(54, -52)).Node,
            cell.@lock = new Box(Theme.Lilac.Line.WithAlpha(0.55f), 64).Sized(128, 128).Named("Lock").Holding(
                Kit.Icon(Art.Ui.IconLock, 52).At(0, -14),
                Kit.Plate(cell.txtLevel = Kit.Label(Theme.On(Theme.Rose, 24)).Named("UnlockLevel"), 132).At(0, -62)).Node);
        return cell;
    }
}
