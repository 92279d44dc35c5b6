/*
 * Loads a tab's icon and fades it in from clear, stopping at 0.4 opacity if locked.
 */
namespace Lumette.Game.DressUp;

/// <summary>A tab's icon, which is faint while the tab is locked.</summary>
public sealed class LabelDetailsIcon : AssetLoadingController
{
    public Image uiSprite = null!;
    public string url = "";

    public async Task SetUpIcon(string key, bool isLocked)
    {
        uiSprite.KillTweens();
        (url, uiSprite.Alpha) = (key, 0);
        var icon = await SingleAssetLoading.LoadTexture2DAsync(key, Lifetime, isPinned: true);
        // A later call has changed url during the load, so this icon is stale.
        if (url != key) return;
        uiSprite.Sprite = icon;
        uiSprite.SetNativeSize();
        await uiSprite.FadeTo(isLocked ? 0.4f : 1, 0.2f);
    }
}
