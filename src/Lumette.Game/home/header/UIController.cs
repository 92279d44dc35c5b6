/*
 * Plays the tap sound and opens the settings or the shop, loading the shop's layout when there is
 * no shop yet.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>Opens the settings and the coin shop for a scene's own buttons.</summary>
public sealed class UIController : Component
{
    public static UIController instances => Resident.OfScene<UIController>();

    public void ShowSetting()
    {
        SoundController.PlayTap();
        SettingController.instance?.ShowSetting();
    }

    public async Task ShowShop(int type)
    {
        SoundController.PlayTap();
        // The load is awaited because ShopController.instance is still null until the layout has
        // been created.
        if (ShopController.instance is null)
        {
            await DynamicLoading.LoadResourceUI(ShopController.OverSceneLayout);
            ShopController.instance?.ShowShop(type);
        }
    }
}
