/*
 * Draws the stored avatar and level in the header and opens the profile popup on a tap; code that
 * changes either value has to call UpdateAvatar or UpdateLevel.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The header's portrait and level, which open the profile.</summary>
public sealed class HeaderUserProfile : DynamicLoading
{
    public Node view = null!;
    public Image imgAvatar = null!;
    public Label txtLevel = null!;

    public static HeaderUserProfile? instance => Singleton.Of<HeaderUserProfile>();

    public void Show() => view.Active = true;

    public void Hide() => view.Active = false;

    public void UpdateAvatar() => imgAvatar.Sprite = GetResourceSprite("avatar_" + UserInfo.avatar);

    /// <summary>
    /// The saved level counts from 0, so a save of 0 reads "Lv.1".
    /// </summary>
    public void UpdateLevel() => txtLevel.Text = "Lv." + Numbers.Text(Configs.SaveLevel + 1);

    public void ShowUserInfo()
    {
        TrackingEventController.instance.FeatureOpen(
            TrackOtherMetricsEvent.FeatureName.user_profile, OtherMetricsPlacement.home);
        LoadResourceUI(UserProfileAssistant.LayoutName).Forget();
    }

    protected override void OnCreated()
    {
        // Only the instance that is kept draws itself.
        if (Resident.KeepFirst(this))
        {
            UpdateAvatar();
            UpdateLevel();
        }
    }
}
