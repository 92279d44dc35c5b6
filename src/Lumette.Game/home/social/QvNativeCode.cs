using Lumette.Services;

namespace Lumette.Game.Home;

/// <summary>The bridge to the machine, whose value is its system's short name for the version label.</summary>
public static class QvNativeCode
{
    public static string VersionLabel => $"Ver {Product.Version}_{GetValue()}";

    public static string GetValue() => App.Service<IDevice>().SystemName.Split(' ')[0];

    public static void ShowLoading() => LoadingController.instances.ShowWaiting("CSKH");

    public static void HideLoading() => LoadingController.instances.HideWaiting();
}
