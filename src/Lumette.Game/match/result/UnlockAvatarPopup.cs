using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>Shows the avatars that have just been unlocked.</summary>
public sealed class UnlockAvatarPopup(Func<AvatarUI> avatarPrefab) : PopUpAnimation
{
    public const string LayoutKey = DynamicLoading.LayoutFolder + "RewardAvatarUI";

    public ChildLayout layoutGroup = null!;
    public Node btnOk = null!;

    public void InitData(IEnumerable<int> ids)
    {
        foreach (var (place, id) in ids.Index())
        {
            var cell = avatarPrefab().Scaled(0);
            layoutGroup.Holding(cell);
            cell.SetAvatar(Numbers.Text(id));
            cell.ScaleTo(1, 0.45f, Ease.OutBack).Delayed(0.35f + 0.2f * place);
        }

        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_congratulation);

        // The result panel keeps the pointer switched off for this long, so the button waits as well.
        After(2, () => layoutGroup.Enabled = false);
        btnOk.ScaleTo(1, 0.3f, Ease.OutBack).Delayed(1.8f);
    }
}
