using System.Globalization;

namespace Lumette.Game.Home;

/// <summary>The avatar chooser, which lies over the profile.</summary>
public sealed class ChooseAvatarGrid : Component
{
    public const int NoLevel = -1;
    private const float FadeSeconds = 0.2f;
    private const float ScrollDelay = 0.5f;

    public RecyclingGrid<AvatarLabelItem> grid = null!;
    public Label txtNoti = null!;

    private CancellationTokenSource? cts;
    private bool isStarted;

    public static ChooseAvatarGrid? instance => Singleton.Of<ChooseAvatarGrid>();

    /// <summary>The level that the avatars' own are measured against.</summary>
    public static int quickGetLevel => Configs.SaveLevel + 2;

    public static int nextLevel => Configs.LevelsUnlockAvatars.FirstOrDefault(level => level > quickGetLevel, NoLevel);

    public void Show()
    {
        Node.Active = true;
        if (!isStarted) Start();
        txtNoti.Node.Active = nextLevel != NoLevel;
        txtNoti.Binding = () => Strings.UserProfile.TxtNewAvatarUnlockAtLevel.With(Numbers.Text(nextLevel));
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
        Node.KillTweens();
        Node.FadeTo(1, FadeSeconds).Then(() => Node.Interactable = true);
    }

    public void Hide()
    {
        Node.Interactable = false;
        Node.FadeTo(0, FadeSeconds).Then(() =>
        {
            Node.Active = false;
            ScrollToSelected().Forget();
        });
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnDestroyed() => cts?.Cancel();

    private void Start()
    {
        isStarted = true;
        grid.Reset(Configs.LevelsUnlockAvatars.Length);
        cts ??= new();
        ScrollToSelected().Forget();
    }

    // Half a second on, as the cells have been laid out; the chooser may be out of sight by then.
    private async Task ScrollToSelected()
    {
        await Delay(ScrollDelay, cts!.Token);

        // A stored avatar that is no number leaves the chooser where it is.
        if (!int.TryParse(UserInfo.avatar, CultureInfo.InvariantCulture, out int avatar)) return;
        float fromBottom = float.Round(1 - (avatar - 1f) / grid.Count, 1) + 0.1f;
        grid.JumpTo(grid.MaxOffset * Math.Clamp(1 - fromBottom, 0, 1));
    }
}
