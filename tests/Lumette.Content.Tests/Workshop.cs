/*
 * Keeps a test's input under "content" and its output under "build" in one temporary folder, which
 * Dispose deletes with all in it. A test writes or replaces source files, calls Build with the
 * steps it wants, then reads the result through Catalogue.
 */
using Lumette.Content.Pipeline;

namespace Lumette.Content.Tests;

/// <summary>A content folder and a build folder that last for one test.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lumette-content-").FullName;

    public Sources Sources => new(Source(""));

    public Sources Catalogue => new(Built(Output.CatalogueFolder));

    /// <summary>A workshop that starts with a copy of the game's own tables and figure drawings.</summary>
    public static Workshop WithFashion()
    {
        // The tables are copied so that a test can change them without touching those beside the
        // test binaries.
        var workshop = new Workshop();
        var shipped = new Sources(Path.Combine(AppContext.BaseDirectory, "content"));
        foreach (var file in shipped.Find("", "*"))
        {
            workshop.Write(file, shipped.Text(file));
        }

        return workshop;
    }

    public string Source(string file) => Path.Combine(root, "content", file);

    public string Built(string file) => Path.Combine(root, "build", file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        File.WriteAllText(Source(file), text);
    }

    public void Replace(string file, string old, string text)
    {
        // Without this check, a text no longer in the file would leave it unchanged, and the test
        // would run on unaltered content.
        Assert.Contains(old, Sources.Text(file));
        Write(file, Sources.Text(file).Replace(old, text));
    }

    public BuildReport Build(params IContentStep[] steps) => new ContentBuild(Source(""), Built("")).Run(steps);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
