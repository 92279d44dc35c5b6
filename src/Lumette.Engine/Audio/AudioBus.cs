namespace Lumette.Engine.Audio;

/// <summary>The volume and mute switch shared by all that one source plays. Muted sounds run on, unheard.</summary>
[CopiedWithNode]
public sealed class AudioBus
{
    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    internal float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1);
}
