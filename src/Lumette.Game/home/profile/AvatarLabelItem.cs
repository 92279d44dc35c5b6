/*
 * Shows one avatar and lets the player pick it. InitData fills the cell for a position and works
 * out its status; a click on a Normal cell posts ChangeAvatar, which every created cell hears, so
 * the old choice is cleared without the cells knowing each other.
 */
namespace Lumette.Game.Home;

/// <summary>Whether an avatar is the player's, may be, or has yet to be earned.</summary>
public enum AvatarStatus { None, Normal, Selected, Locked }

/// <summary>One cell of the avatar chooser.</summary>
public sealed class AvatarLabelItem : DynamicLoading
{
    public Image imgAvatar = null!;
    public Node selected = null!;
    public Node @lock = null!;
    public Label txtLevel = null!;

    /// <summary>The avatar's place in the list, from 0.</summary>
    public int id;

    public int levelUnlock;
    public AvatarStatus avatarStatus;

    private EventDispatcher? events;

    /// <summary>
    /// Avatars are numbered from 1, so position 0 gives "1", the default of UserInfo.avatar.
    /// </summary>
    private string Number => Numbers.Text(id + 1);

    public void InitData(int position)
    {
        (id, levelUnlock) = (position, Configs.LevelsUnlockAvatars[position]);
        Node.Name = "Avatar" + Number;
        imgAvatar.Sprite = GetResourceSprite("avatar_" + Number);
        txtLevel.Binding = () => Strings.UserProfile.AvatarUnlockLevel.With(Numbers.Text(levelUnlock));
        // Locked is tested first. With quickGetLevel at 5, an avatar for level 5 is open and one
        // for level 6 is locked.
        SetStatus(
            ChooseAvatarGrid.quickGetLevel < levelUnlock ? AvatarStatus.Locked
            : Number == UserInfo.avatar ? AvatarStatus.Selected
            : AvatarStatus.Normal);
    }

    public void LabelClick()
    {
        // Locked and already selected cells ignore the click.
        if (avatarStatus != AvatarStatus.Normal) return;
        EventDispatcher.Instance.PostEvent(EventID.ChangeAvatar, this);
        UserInfo.avatar = Number;
        HeaderUserProfile.instance?.UpdateAvatar();
        UserProfileAssistant.instance?.UpdateAvatar();
    }

    public void OnSelectAvatar(object? clicked)
    {
        if (clicked == this) SetStatus(AvatarStatus.Selected);
        else if (avatarStatus == AvatarStatus.Selected) SetStatus(AvatarStatus.Normal);
    }

    protected override void OnCreated()
    {
        // Kept so that OnDestroyed unsubscribes from the same dispatcher.
        events = EventDispatcher.Instance;
        events.RegisterListener(EventID.ChangeAvatar, OnSelectAvatar);
    }

    protected override void OnDestroyed() => events?.RemoveListener(EventID.ChangeAvatar, OnSelectAvatar);

    private void SetStatus(AvatarStatus status)
    {
        avatarStatus = status;
        (selected.Active, @lock.Active) = (status == AvatarStatus.Selected, status == AvatarStatus.Locked);
    }
}
