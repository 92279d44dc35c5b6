/*
 * Loads a city's picture by key and releases it when another replaces it or the icon is destroyed.
 * shownKey records which picture is held.
 */
namespace Lumette.Game.Home;

/// <summary>A city's picture, with its ring and the star of an open city.</summary>
public sealed class CityIcon(string? firstKey = null) : DynamicLoading
{
    public Image sprite = null!;
    public Image border = null!;
    public Image completeIcon = null!;

    private string? shownKey;

    public async Task SetIcon(string key)
    {
        // Loads before clearing, so the old picture stays visible until the new one is ready.
        var picture = await LoadSpriteAsync(key);
        DisableIcon();
        (sprite.Sprite, shownKey) = (picture, key);
    }

    public void DisableIcon()
    {
        MemoryCacheManager.Release(shownKey);
        (sprite.Sprite, shownKey) = (null, null);
    }

    /// <summary>
    /// Keeps the ring and the star above the picture: an order of 10 gives 10, 18 and 19.
    /// </summary>
    public void SetOrder(int z) => (sprite.Order, border.Order, completeIcon.Order) = (z, z + 8, z + 9);

    protected override void OnFirstFrame()
    {
        if (firstKey is not null) SetIcon(firstKey).Forget();
    }

    protected override void OnDestroyed() => DisableIcon();
}
