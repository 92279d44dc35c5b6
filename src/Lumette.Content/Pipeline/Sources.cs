using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Lumette.Content.Pipeline;

/// <summary>A folder to read from, usually content/. Paths are relative to it and use forward slashes.</summary>
public sealed class Sources(string root)
{
    /// <summary>The files under a folder, at any depth, in a fixed order.</summary>
    public IReadOnlyList<string> Find(string folder, string pattern) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];

    public bool Exists(string file) => File.Exists(Path.Combine(root, file));

    public byte[] Bytes(string file) => File.ReadAllBytes(Existing(file));

    public string Text(string file) => File.ReadAllText(Existing(file));

    /// <summary>Reads a table whose keys are the camel-cased properties of <typeparamref name="T"/>.</summary>
    public T Yaml<T>(string file)
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build();
        try
        {
            return reader.Deserialize<T>(Text(file)) ?? throw new ContentException(file, "the table is empty");
        }
        catch (YamlException fault)
        {
            throw new ContentException(file, $"line {fault.Start.Line}: {fault.GetBaseException().Message}");
        }
    }

    private string Existing(string file) =>
        Exists(file) ? Path.Combine(root, file) : throw new ContentException(file, "the file is missing");
}
