namespace Lumette.Game.Home;

/// <summary>The avatar chooser, which lies over the profile.</summary>
public sealed class ChooseAvatarGrid : Component
{
    public const int NoLevel = -1;
    private const float FadeSeconds = 0.2f;

    public RecyclingGrid<AvatarLabelItem> grid = null!;
    public Label txtNoti = null!;

    public static ChooseAvatarGrid? instance => Singleton.Of<ChooseAvatarGrid>();

    /// <summary>The level that the avatars' own are measured against.</summary>
    public static int quickGetLevel => Configs.SaveLevel + 2;

    public static int nextLevel => Configs.LevelsUnlockAvatars.FirstOrDefault(level => level > quickGetLevel, NoLevel);

    public void Show()
    {
        Node.Active = Node.Interactable = true;
        txtNoti.Node.Active = nextLevel != NoLevel;
        txtNoti.Binding = () => Strings.UserProfile.TxtNewAvatarUnlockAtLevel.With(Numbers.Text(nextLevel));
        grid.Reset(Configs.LevelsUnlockAvatars.Length);
        ScrollToSelected();
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        Node.KillTweens();
        Node.FadeTo(1, FadeSeconds);
    }

    public void Hide()
    {
        Node.Interactable = false;
        Node.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    private void ScrollToSelected()
    {
        float fromBottom = float.Round(1 - (Numbers.Int(UserInfo.avatar, 1) - 1f) / grid.Count, 1) + 0.1f;
        grid.JumpTo(grid.MaxOffset * Math.Clamp(1 - fromBottom, 0, 1));
    }
}
