/*
 * Mixes a recipe into a finished track: Score times the notes, Instrument renders them and Track
 * sums them. The order of the last steps matters. Reverb comes before the fold, so that its tail
 * wraps into the loop's start, and levelling follows both because they change the loudness.
 */
namespace Lumette.Content.Sounds;

/// <summary>Plays recipes on a set of instruments, and finishes each at the common loudness.</summary>
public sealed class Studio(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const float CommonDecibels = -16;

    public Track Record(Recipe recipe, int channels)
    {
        var score = new Score(recipe);
        // Leaves room for the longest release and the reverb after the written end; Track.Add does
        // not check for the array's end.
        var ring = recipe.Lines.Max(line => InstrumentOf(line).Release) + Reverb.Seconds;
        var track = new Track(channels, Track.SamplesIn(score.Seconds + ring));
        foreach (var line in recipe.Lines)
        {
            // Music repeats its notes a great deal, so each is synthesised only once.
            foreach (var alike in score.NotesOf(line).GroupBy(note => (note.Pitch, note.Length)))
            {
                var samples = InstrumentOf(line).Play(alike.Key.Pitch, alike.Key.Length);
                foreach (var note in alike)
                    track.Add(samples, Track.SamplesIn(note.Start), line.Gain, line.Pan);
            }
        }

        track.AddReverb(recipe.Reverb);
        if (recipe.Loop)
            track.FoldIntoLoop(Track.SamplesIn(score.Seconds));
        track.Normalise(CommonDecibels + recipe.Level);
        // A loop must keep its exact length. Silence is judged against a fixed threshold, so
        // trimming waits for the final level.
        if (!recipe.Loop)
            track.TrimSilence();
        return track;
    }

    private Instrument InstrumentOf(Line line) =>
        instruments.GetValueOrDefault(line.Play)
        ?? throw new InvalidDataException($"there is no instrument called \"{line.Play}\"");
}
