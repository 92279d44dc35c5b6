namespace Lumette.Game.Home;

/// <summary>The settings panel.</summary>
public sealed class SettingController : Component
{
    public static SettingController? instance => Singleton.Of<SettingController>();

    public void ShowSetting() => Node.Active = true;
}
