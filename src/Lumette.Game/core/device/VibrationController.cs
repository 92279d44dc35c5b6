using Lumette.Services;

namespace Lumette.Game.Core;

/// <summary>Plays a haptic tick, unless the player has switched vibration off.</summary>
public sealed class VibrationController : Component
{
    public const string VibrationOffKey = "TURN_OFF_VIBRATION";

    public static VibrationController instances => Resident.Of<VibrationController>();

    public void Haptic()
    {
        if (!Prefs.Has(VibrationOffKey)) App.Service<IDevice>().PlayHaptic();
    }
}
