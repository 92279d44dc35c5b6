/*
 * Turns the notation of a recipe's lines into notes timed in seconds. StepsOf spreads a line into
 * one word for each step, and NotesOf walks these words, joins holds to the note before them and
 * splits what sounds together at "+". With a progression, each line is spread over its full length
 * and padded with rests; without one, the line is taken as written. Bad notation throws
 * InvalidDataException, from NotesOf only once its notes are enumerated.
 */
using System.Text.RegularExpressions;

namespace Lumette.Content.Sounds;

/// <summary>A pitch, in semitones with middle C at 60, and its start and length in seconds.</summary>
public readonly record struct Note(int Pitch, double Start, double Length);

/// <summary>Reads a recipe's notation into timed notes.</summary>
public sealed partial class Score(Recipe recipe)
{
    private const string Hold = "-";
    private const string Rest = ".";
    /// <summary>
    /// A letter's index is its distance from C in semitones, with spaces for the black keys: E is
    /// 4, F is 5.
    /// </summary>
    private const string Octave = "C D EF G A B";

    private readonly string[] progression = Words(recipe.Progression);

    /// <summary>The length as written, without the ring of the last notes.</summary>
    public double Seconds => recipe.Step * recipe.Lines.Max(line => StepsOf(line).Length);

    public IEnumerable<Note> NotesOf(Line line)
    {
        var steps = StepsOf(line);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is Hold or Rest)
                continue;
            // "C4 - - E4" gives C4 a length of 3 steps. A hold after a rest belongs to no note and
            // stays silent.
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == Hold).Count();
            // Only odd steps, counted from 0, come late: with Step 0.06 and Swing 0.5, step 3
            // starts at 3.5 * 0.06 = 0.21 seconds.
            var start = step + step % 2 * recipe.Swing;
            foreach (var name in steps[step].Split('+'))
            {
                var pitch = PitchOf(int.TryParse(name, out var tone) ? ChordTone(step, tone) : name);
                yield return new Note(pitch + line.Transpose, start * recipe.Step, length * recipe.Step);
            }
        }
    }

    private string[] StepsOf(Line line)
    {
        var written = Words(line.Notes);
        if (progression.Length == 0)
            return written;
        // With a Bar above 0, a closing "|" leaves an empty last bar and is rejected, as are empty
        // notes.
        if (line.Notes.Split('|').FirstOrDefault(bar => Words(bar).Length != recipe.Bar) is { } uneven)
            throw new InvalidDataException($"the bar \"{uneven.Trim()}\" does not have {recipe.Bar} steps");

        // With Bar 4, From 2 and To 3, steps 4 to 11 play and the others rest. The notes repeat
        // from step 4, not from step 0.
        var first = (line.From - 1) * recipe.Bar;
        var end = (line.To ?? progression.Length) * recipe.Bar;
        return Enumerable.Range(0, progression.Length * recipe.Bar)
            .Select(step => step >= first && step < end ? written[(step - first) % written.Length] : Rest)
            .ToArray();
    }

    private string ChordTone(int step, int tone)
    {
        // Tones count from 1, so 0 or a number past the chord's end throws. An unknown chord name
        // counts as a chord without tones.
        var chord = progression.Length > 0 ? progression[step / recipe.Bar] : "";
        return Words(recipe.Chords.GetValueOrDefault(chord, "")).ElementAtOrDefault(tone - 1)
            ?? throw new InvalidDataException($"the chord \"{chord}\" has no tone {tone}");
    }

    private static int PitchOf(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new InvalidDataException($"\"{name}\" is not a note");
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C4 is 12 * 5 + 0 = 60, and Bb3 is 12 * 4 + 11 - 1 = 58.
        return 12 * (name[^1] - '0' + 1) + Octave.IndexOf(name[0]) + accidental;
    }

    private static string[] Words(string text) => text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
