using Lumette.Services;

namespace Lumette.Game.Home;

/// <summary>What the machine adds to the version label: its system's short name.</summary>
public static class QvNativeCode
{
    public static string GetValue() => App.Service<IDevice>().SystemName.Split(' ')[0];
}
