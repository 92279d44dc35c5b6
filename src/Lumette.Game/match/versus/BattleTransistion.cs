/*
 * Covers the change from lobby to match and outlives the scenes it bridges. On its first frame it
 * fills in both players and detaches itself from the current scene. ChangeScene then loads the
 * match behind it, HideTransation starts the closing animation, and Finish releases the screen.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>The two rivals face to face. It covers the screen while the match loads behind it.</summary>
public sealed class BattleTransistion : DynamicLoading
{
    public const string LayoutName = "BattleTransistion";
    public const string HideParameter = "hide";

    public Particles vfxExplosion = null!;
    public Image imgAvatarYou = null!;
    public Image imgAvatarOpponent = null!;
    public Label txtYourName = null!;
    public Label txtRivalName = null!;
    public Animator animator = null!;

    public static BattleTransistion? Instance => Singleton.Of<BattleTransistion>();

    public void InitData()
    {
        SoundController.instance.LoadAddressableSFX(Configs.sfx_vs_slide);
        imgAvatarYou.Sprite = ResourceSpite.Avatar(UserInfo.avatar);
        imgAvatarOpponent.Sprite = ResourceSpite.Avatar(RivalInfo.avatar);
        txtYourName.Text = UserInfo.UserName;
        txtRivalName.Text = RivalInfo.RivalName;
    }

    public void PlayVFX() => vfxExplosion.Play();

    public async Task ChangeScene()
    {
        TrackingEventController.instance.TrackEvent_OtherMetrics(new()
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_start,
            placement = OtherMetricsPlacement.match,
        });
        // Each load is awaited, so the game scene starts to load only once the transit scene has
        // taken over.
        await SceneLoader.Load(SceneNames.Transit);
        await Configs.LoadScene(SceneNames.Game);
    }

    public void HideTransation() => animator.SetBool(HideParameter, true);

    public void Finish() => RelaseInstane(Node);

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFirstFrame()
    {
        // RivalInfo has to be filled by this frame, as the names and avatars are read just once
        // here.
        InitData();
        // Without this the screen would go down with its scene when ChangeScene loads the next
        // one.
        Node.KeepAcrossScenes();
    }
}
