using System.Collections.Concurrent;
using System.Text;

namespace Lumette.Content.Pipeline;

/// <summary>The compiled files, with a manifest of the job that wrote each.</summary>
public sealed class BuildFolder
{
    private readonly string root;
    private readonly ILookup<string, string> earlier;
    private readonly ConcurrentDictionary<string, Job> owners = new();

    public BuildFolder(string root)
    {
        this.root = Path.GetFullPath(root);
        var lines = File.Exists(Manifest) ? File.ReadAllLines(Manifest) : [];
        earlier = lines.Select(line => line.Split(' ', 2)).ToLookup(row => row[0], row => row[^1]);

        // Until the end, the files may be newer than the manifest: an interrupted build must not leave it behind.
        Directory.CreateDirectory(this.root);
        File.Delete(Manifest);
    }

    public bool HasChanged { get; private set; }

    private string Manifest => Path.Combine(root, "content.manifest");

    /// <summary>Keeps the job's files if the last build left them all here.</summary>
    public bool TryKeep(Job job)
    {
        var paths = earlier[job.Fingerprint].ToList();
        if (paths.Count == 0 || !paths.All(path => File.Exists(Path.Combine(root, path))))
        {
            return false;
        }

        paths.ForEach(path => Claim(path, job));
        return true;
    }

    public void Write(Job job, IEnumerable<Output> outputs)
    {
        foreach (var output in outputs)
        {
            Claim(output.Path, job);
            AtomicFile.Write(Path.Combine(root, output.Path), output.Bytes);
            HasChanged = true;
        }
    }

    /// <summary>Removes the files that no job of this build has kept or written.</summary>
    public void RemoveStale()
    {
        var stale = new[] { Output.CatalogueFolder, Output.CodeFolder }
            .Select(folder => Directory.CreateDirectory(Path.Combine(root, folder)).FullName)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => !owners.ContainsKey(Path.GetRelativePath(root, file).Replace('\\', '/')));
        foreach (var file in stale)
        {
            File.Delete(file);
            HasChanged = true;
        }
    }

    public void WriteManifest()
    {
        var lines = owners.Select(owner => $"{owner.Value.Fingerprint} {owner.Key}\n");
        AtomicFile.Write(Manifest, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }

    private void Claim(string path, Job job)
    {
        if (!owners.TryAdd(path, job))
        {
            throw new ContentException(job.Source, $"{path} is also made from {owners[path].Source}");
        }
    }
}
