/*
 * Turns the fashion tables and drawings into build jobs, then checks what came out. Plan loads one
 * Collection, which all the jobs share, and has the rules checked before any job is made. Verify
 * works on the finished catalogue instead, comparing the picture names in the JSON files with the
 * pictures that exist.
 */
using System.Text.RegularExpressions;
using Lumette.Content.Fashion.Pictures;
using Lumette.Content.Pipeline;

namespace Lumette.Content.Fashion;

/// <summary>Compiles the items, topics and portraits, and the files that describe them to the game.</summary>
public sealed partial class FashionStep : IContentStep
{
    private const string Version = "fashion files 1";

    public IEnumerable<Job> Plan(Sources sources)
    {
        var collection = new Collection(sources);
        Rules.Check(collection);
        return
        [
            .. new ItemPictures(collection).Jobs(),
            .. new Thumbnails(collection).Jobs(),
            .. new TabIcons(collection, sources).Jobs(),
            .. new PaintKit(collection, sources).Jobs(),
            .. new TopicPictures(collection, sources).Jobs(),
            .. new Portraits(collection, sources).Jobs(),
            Files(collection, sources),
        ];
    }

    /// <summary>
    /// Names in the JSON are relative to the folder, so it is put before each one for the lookup. A
    /// missing picture is reported once per file, however often that file names it.
    /// </summary>
    public IEnumerable<ContentException> Verify(Sources catalogue) =>
        from file in catalogue.Find(Keys.Folder, "*.json")
        from name in PictureName().Matches(catalogue.Text(file)).Select(match => match.Value).Distinct()
        where !catalogue.Exists(Keys.Folder + name)
        select new ContentException(file, $"it names \"{name}\", which is not in the catalogue");

    /// <summary>
    /// The quotes are matched but left out of the value, so it is the bare name. An empty name, as
    /// of an item without a back, does not match.
    /// </summary>
    [GeneratedRegex("(?<=\")[^\"]+[.](png|jpg)(?=\")")]
    private static partial Regex PictureName();

    private static Job Files(Collection collection, Sources sources)
    {
        string[] tables =
        [
            Collection.TypesFile,
            Collection.ModelsFile,
            .. collection.Types.Select(type => type.Table),
            .. collection.Topics.Select(topic => topic.Source),
        ];
        // The colourways of a row share one drawing object, so a row with three of them adds one
        // fingerprint.
        var drawings = collection.Items.Select(item => item.Drawing).Distinct().ToList();
        // The drawings count as well as the tables, because the item positions in the JSON are
        // measured from them.
        object[] inputs =
            [Version, .. tables, .. tables.Select(sources.Bytes), .. drawings.Select(drawing => drawing.Fingerprint)];
        return new Job("items", inputs, () => new GameFiles(collection).All());
    }
}
