using Lumette.Services;

namespace Lumette.Game.Core;

/// <summary>Keeps the machine awake for as long as its node lives.</summary>
public sealed class WakeLock : Component
{
    private IDisposable? held;

    protected override void OnFirstFrame() => held = App.Service<IDevice>().AcquireWakeLock("MyWakeLockTag");

    protected override void OnDestroyed() => held?.Dispose();
}
