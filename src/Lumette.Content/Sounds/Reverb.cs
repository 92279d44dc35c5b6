namespace Lumette.Content.Sounds;

/// <summary>A small, warm room: damped echoes side by side, then blurred by all-pass filters.</summary>
public static class Reverb
{
    /// <summary>The time in which the echoes fall by 60 decibels.</summary>
    public const double Seconds = 1.3;

    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    // Delays in samples. They are primes, so that the echoes never pile up into a pitch.
    private static ReadOnlySpan<int> Echoes => [1087, 1213, 1327, 1451, 1583, 1721, 1867, 2003];

    private static ReadOnlySpan<int> Blurs => [521, 373, 211];

    /// <summary>Adds the room to the samples. Each channel gets a slightly different one, which gives width.</summary>
    public static void Apply(float[] samples, float amount, int channel)
    {
        var room = new float[samples.Length];
        foreach (var delay in Echoes)
            AddEcho(samples, room, delay + 30 * channel);
        foreach (var delay in Blurs)
            Blur(room, delay);
        for (var index = 0; index < samples.Length; index++)
            samples[index] += amount * room[index] / MathF.Sqrt(2 * Echoes.Length);
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (Seconds * Track.SampleRate));
        var memory = new float[delay];
        var dulled = 0f;
        for (var index = 0; index < dry.Length; index++)
        {
            ref var echo = ref memory[index % delay];
            dulled += Brightness * (echo - dulled);
            room[index] += dulled;
            echo = dry[index] + feedback * dulled;
        }
    }

    private static void Blur(float[] samples, int delay)
    {
        var memory = new float[delay];
        for (var index = 0; index < samples.Length; index++)
        {
            ref var delayed = ref memory[index % delay];
            var fed = samples[index] + Diffusion * delayed;
            samples[index] = delayed - Diffusion * fed;
            delayed = fed;
        }
    }
}
