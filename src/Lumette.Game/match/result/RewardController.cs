namespace Lumette.Game.Match;

/// <summary>Presents the avatars that a win has just unlocked.</summary>
public sealed class RewardController : Component
{
    public static RewardController? instance => Singleton.Of<RewardController>();

    public async Task CheckReward()
    {
        int stars = Configs.SaveLevel + Configs.default_star;
        List<int> unlocked =
            [.. Configs.LevelsUnlockAvatars.Index().Where(level => level.Item == stars).Select(level => level.Index + 1)];
        if (unlocked.Count == 0) return;

        var popup = await AddressablesManager.Instance.InstantiateGameObject(UnlockAvatarPopup.LayoutKey);
        popup?.Get<UnlockAvatarPopup>()?.InitData(unlocked);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
