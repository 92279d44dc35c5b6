namespace Lumette.Game.Home;

/// <summary>Shows one avatar in a popup.</summary>
public sealed class AvatarUI : DynamicLoading
{
    public Image avatar = null!;

    public void SetAvatar(string number) => avatar.Sprite = ResourceSpite.Avatar(number);
}
