using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Match;

/// <summary>Says that photos cannot be saved, and leads to the place where that is put right.</summary>
public sealed class PUPermission : PopUpAnimation
{
    public void GotoSetting()
    {
        IAPController.instances.isClickIAPAppOpenAdsDetect = true;
        App.Service<IDevice>().OpenAppSettings();
        ClosePopUp(isDestroy: true);
    }
}
