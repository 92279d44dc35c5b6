namespace Lumette.Content.Sounds;

/// <summary>A timbre: sine partials, a band of noise or both, under one envelope. Times are in seconds.</summary>
public sealed class Instrument
{
    private const double VibratoHertz = 5;
    private const double HighestHertz = 12000;

    /// <summary>The strength of each partial, by its multiple of the note's frequency.</summary>
    public Dictionary<double, double> Partials { get; init; } = [];

    /// <summary>The strength of the noise around the note's frequency.</summary>
    public double Noise { get; init; }

    /// <summary>How narrow the band of noise is.</summary>
    public double Resonance { get; init; } = 1.5;

    public double Attack { get; init; } = 0.003;

    /// <summary>The time in which the note falls to about a third.</summary>
    public double Decay { get; init; } = 1;

    /// <summary>How much sooner the higher partials die.</summary>
    public double Damping { get; init; }

    /// <summary>How long the note rings on after its written end.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>Semitones from which the pitch slides to the note.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.03;

    /// <summary>The depth in semitones.</summary>
    public double Vibrato { get; init; }

    public float[] Play(int pitch, double seconds)
    {
        var samples = new float[Track.SamplesIn(seconds + Release)];
        var hertz = samples.Select((_, index) => Frequency(pitch, (double)index / Track.SampleRate)).ToArray();
        foreach (var (multiple, strength) in Partials.Where(partial => partial.Key * hertz[^1] < HighestHertz))
            AddPartial(samples, hertz, multiple, strength);
        if (Noise > 0)
            AddNoise(samples, hertz, new Random(pitch));
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= (float)Envelope((double)index / Track.SampleRate, seconds);
        return samples;
    }

    private double Frequency(int pitch, double time)
    {
        var slide = Bend * Math.Exp(-time / BendTime);
        var waver = Vibrato * Math.Sin(Math.Tau * VibratoHertz * time);
        return 440 * Math.Pow(2, (pitch - 69 + slide + waver) / 12);
    }

    // Begins and ends at exactly zero, so that no note clicks.
    private double Envelope(double time, double seconds) =>
        Smooth(time / Attack) * Math.Exp(-time / Decay) * Smooth(1 - (time - seconds) / Release);

    private static double Smooth(double share) => (1 - Math.Cos(Math.PI * Math.Clamp(share, 0, 1))) / 2;

    private void AddPartial(float[] samples, double[] hertz, double multiple, double strength)
    {
        var fade = Math.Exp(-Damping * Math.Max(0, multiple - 1) / Decay / Track.SampleRate);
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] += (float)(strength * Math.Sin(phase));
            phase += Math.Tau * multiple * hertz[index] / Track.SampleRate;
            strength *= fade;
        }
    }

    // A state-variable filter, which stays stable while its centre slides.
    private void AddNoise(float[] samples, double[] hertz, Random random)
    {
        double bandState = 0, lowState = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            var tuning = Math.Tan(Math.PI * Math.Min(hertz[index], HighestHertz) / Track.SampleRate);
            var white = random.NextDouble() * 2 - 1;
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + 1 / Resonance));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;

            // The low output is the softer one; the divisor keeps it as loud at any pitch and width.
            samples[index] += (float)(Noise * low / Math.Sqrt(tuning * Resonance));
        }
    }
}
