namespace Lumette.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when it is hidden.</summary>
public sealed class AudioSource : Component
{
    private readonly AudioBus bus = new();
    private Voice? voice;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Own?.Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Own?.Loop = value;
        }
    }

    public bool Mute { get => bus.Mute; set => bus.Mute = value; }

    public float Volume { get => bus.Volume; set => bus.Volume = value; }

    /// <summary>Whether the clip or a one-shot is running, heard or muted.</summary>
    public bool IsPlaying => Mixer.IsPlaying(bus);

    private static Mixer Mixer => App.Current.Mixer;

    // A copy of a playing source has no say over the original's voice.
    private Voice? Own => voice?.Bus == bus ? voice : null;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Own?.Stop();
        voice = Clip is null || IsDestroyed ? null : Mixer.Play(Clip, bus, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (!IsDestroyed)
            Mixer.Play(clip, bus, volume: volume);
    }

    public void Stop() => Mixer.Stop(bus);

    protected override void OnHidden() => Stop();
}
