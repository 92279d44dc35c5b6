using Lumette.Services;

namespace Lumette.Game.Core;

/// <summary>Ranks the machine by its memory; adverts get longer to load on a low one.</summary>
public sealed class LockFps : Component
{
    protected override void OnFirstFrame()
    {
        int megabytes = App.Service<IDevice>().MemoryMegabytes;
        Configs.IsLowDevice = megabytes <= 3072;
        Log.Info(Configs.IsLowDevice ? "Device Low" : megabytes <= 4096 ? "Device Medium" : "Device High");
    }
}
