/*
 * Fills the profile popup from the stored settings and saves the name the player types. The first
 * frame binds the name field's events and then calls Show. Focusing the field raises the panel and
 * loads the Chinese font, each change checks the length, and the end of editing stores or rejects
 * the name and lowers the panel again.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The profile popup: the player's portrait, name and figures.</summary>
/// <param name="socialWebView_Pref">Makes the screen of a social page.</param>
public sealed class UserProfileAssistant(Func<SocialType, SocialsWebview> socialWebView_Pref) : PopUpAnimation
{
    public const string LayoutName = "UserProfileUI";
    public const int LongestName = 16;
    public const float RestY = 24;
    /// <summary>
    /// The panel lies in a rail scaled to a tenth, so the move from 24 to 364 shows as a rise of
    /// 34.
    /// </summary>
    private const float TypingY = 364;
    private const int ShortestName = 3;

    public Node puProfile = null!;
    public Image imgAvatar = null!;
    public TextField ipfUserName = null!;
    public Node txtTextUnAvalible = null!;
    public ChooseAvatarGrid chooseAvatarGrid = null!;
    public Image vipFrame = null!;
    public Node vipCrown = null!;
    public Node vipTooltip = null!;
    public Label txtTotalGame = null!;
    public Label txtTotalStars = null!;
    public Label txtHighestScore = null!;
    public bool isShowSocialWindow;

    public static UserProfileAssistant? instance => Singleton.Of<UserProfileAssistant>();

    public async Task Show()
    {
        UpdateAvatar();
        ipfUserName.Text = UserInfo.UserName;
        txtHighestScore.Text = Numbers.Text(Configs.HighestScore);
        txtTotalGame.Text = Numbers.Text(Configs.played_match);
        txtTotalStars.Text = Numbers.Text(Configs.SaveLevel + Configs.default_star);
        (vipFrame.Fill, vipCrown.LocalScale, vipTooltip.Active) = (0, Vector3.Zero, Configs.isPremium);
        // Without premium the frame stays empty, the crown at zero size and the mark hidden.
        if (!Configs.isPremium) return;

        // The crown waits for the frame, which is full after 0.55 + 0.5 = 1.05 s.
        await vipFrame.FillTo(1, 0.5f).Delayed(0.55f);
        await vipCrown.ScaleTo(1, 0.4f, Ease.OutBack);
    }

    public void UpdateAvatar() => imgAvatar.Sprite = DynamicLoading.GetResourceSprite("avatar_" + UserInfo.avatar);

    public void AvatarClick() => chooseAvatarGrid.Show();

    public void ShowChooseAvatar() => chooseAvatarGrid.Show();

    public void EditNameClick() => ipfUserName.Focus();

    public void OnSelectIpf()
    {
        // Loaded before typing starts, so that Chinese characters can be drawn as they are
        // entered.
        LanguageLoader.instace.AddChinaFont();
        puProfile.AnchoredMoveYTo(TypingY, 0.25f);
    }

    public void CheckTextInfputing(string text)
    {
        // Two characters bring up the hint and the red text; three clear them.
        bool isShort = txtTextUnAvalible.Active = text.Length < ShortestName;
        ipfUserName.Style = ipfUserName.Style with { Outline = isShort ? Color.White : Theme.Lilac.Line };
        ipfUserName.Color = isShort ? new Color(1, 0, 0) : Color.White;
    }

    public void CheckNameInputFinish(string text)
    {
        // A name that is too short is replaced by the stored one.
        if (text.Length < ShortestName) ipfUserName.Text = UserInfo.UserName;
        else UserInfo.UserName = text;
        puProfile.AnchoredMoveYTo(RestY, 0.25f);
        // Must follow the saving above, since the check reads the stored name.
        UserInfo.DropUnneededChinaFont();
    }

    public void ShowFbWindow() => ShowSocialWindow(SocialType.FB);

    public void ShowInsWindow() => ShowSocialWindow(SocialType.INS);

    public void ShowTwitterWindow() => ShowSocialWindow(SocialType.TWITTER);

    public void CloseAll()
    {
        // Once isCLick is set, a further tap neither tracks nor closes again.
        if (isCLick) return;
        TrackingEventController.instance.FeatureClose(
            TrackOtherMetricsEvent.FeatureName.user_profile, OtherMetricsPlacement.home);
        puMain.Interactable = false;
        ClosePopUp(true);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        ipfUserName.Focused += OnSelectIpf;
        ipfUserName.Changed += CheckTextInfputing;
        ipfUserName.EditEnded += CheckNameInputFinish;
        Show().Forget();
    }

    private void ShowSocialWindow(SocialType type)
    {
        // One flag covers all three social pages. It stays up after a page opens, so until code
        // outside this class lowers it, the other buttons do nothing.
        if (isShowSocialWindow) return;
        isShowSocialWindow = true;
        var page = socialWebView_Pref(type);
        Stage.Add(page.Node);
        page.ShowWebview(type, SocialsWebview.PageOf(type).PageId);
    }
}
