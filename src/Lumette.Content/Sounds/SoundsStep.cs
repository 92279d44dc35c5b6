/*
 * Plans a job for each recipe file, which records one asset for each recipe in it, and a ready job
 * for each kind that labels those assets. Music gets two channels, effects one. Jobs and Labelled
 * build the asset keys separately from folder and recipe name, so a change to one must be made in
 * the other.
 */
using Lumette.Content.Pipeline;

namespace Lumette.Content.Sounds;

/// <summary>Synthesises the effects and the music from the recipes under sounds/.</summary>
public sealed class SoundsStep : IContentStep
{
    private const string Version = "sounds 1";
    private const string InstrumentsFile = "sounds/instruments.yaml";
    private const string EffectsFolder = "Assets/Resources_moved/Audio/SFX";
    private const string MusicFolder = "Assets/Resources_moved/Audio/BGM";

    public IEnumerable<Job> Plan(Sources sources) =>
    [
        .. Jobs(sources, "sounds/music", MusicFolder, channels: 2),
        .. Jobs(sources, "sounds/effects", EffectsFolder, channels: 1),
        Labelled(sources, "sounds/music", MusicFolder, "bgm"),
        Labelled(sources, "sounds/effects", EffectsFolder, "sfx"),
    ];

    // Each sound carries the label of its kind, so that a whole kind can be loaded at once.
    private static Job Labelled(Sources sources, string folder, string keyFolder, string label) =>
        Job.Ready(folder, Output.Label(label,
            from file in sources.Find(folder, "*.yaml")
            from name in sources.Yaml<Dictionary<string, Recipe>>(file).Keys
            select $"{keyFolder}/{name}.mp3"));

    /// <summary>
    /// The instruments' bytes are among the inputs, so editing any instrument changes the inputs of
    /// all these jobs.
    /// </summary>
    private static IEnumerable<Job> Jobs(Sources sources, string folder, string keyFolder, int channels) =>
        from file in sources.Find(folder, "*.yaml")
        select new Job(file, [Version, keyFolder, sources.Bytes(InstrumentsFile), sources.Bytes(file)], () =>
        {
            var studio = new Studio(sources.Yaml<Dictionary<string, Instrument>>(InstrumentsFile));
            // The query is lazy: a sound is synthesised, and its errors are thrown, while the
            // result is enumerated.
            return from sound in sources.Yaml<Dictionary<string, Recipe>>(file)
                   let track = studio.Record(sound.Value, channels)
                   select Output.Asset($"{keyFolder}/{sound.Key}.mp3", track.ToWave());
        });
}
