namespace Lumette.Game.Core;

/// <summary>Plays the looping effect until it is disposed of, so that a routine cut short leaves no drone.</summary>
public sealed class SoundLoop : IDisposable
{
    private readonly SoundController sound = SoundController.instance;

    public SoundLoop(string name) => sound.LoadAddressableSFXLoop(name);

    public void Dispose() => sound.StopAndUnload(sound.sFXLoopAudioSource);
}
