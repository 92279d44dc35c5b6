/*
 * Runs after the win has been recorded, since it compares the raised level with the unlock levels.
 */
namespace Lumette.Game.Match;

/// <summary>Presents the avatars that a win has just unlocked.</summary>
public sealed class RewardController : Component
{
    public static RewardController? instance => Singleton.Of<RewardController>();

    public async Task CheckReward()
    {
        int stars = Configs.SaveLevel + Configs.default_star;
        int[] levelUnlockAvatar = Configs.LevelsUnlockAvatars;
        // Ids count from 1. With unlock levels 3, 5, 5 and 5 stars, ids 2 and 3 are presented.
        // Only an exact match counts, so later wins do not repeat them.
        var unlocked = Enumerable.Range(1, levelUnlockAvatar.Length)
            .Where(id => levelUnlockAvatar[id - 1] == stars)
            .ToList();
        if (unlocked.Count == 0) return;

        var popup = await AddressablesManager.Instance.InstantiateGameObject(UnlockAvatarPopup.LayoutKey);
        popup?.Get<UnlockAvatarPopup>()?.InitData(unlocked);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
