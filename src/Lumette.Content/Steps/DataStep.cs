using System.Text.Json;
using Lumette.Content.Pipeline;

namespace Lumette.Content.Steps;

/// <summary>Checks that each file under data/ is sound JSON, and copies it to the same path under Assets/.</summary>
public sealed class DataStep : IContentStep
{
    private const string Version = "data 1";

    public IEnumerable<Job> Plan(Sources sources) =>
        from file in sources.Find("data", "*.json")
        let key = $"Assets/{file["data/".Length..]}"
        let json = sources.Bytes(file)
        select new Job(file, [Version, key, json], () => [Checked(key, json)]);

    private static Output Checked(string key, byte[] json)
    {
        JsonDocument.Parse(json, new JsonDocumentOptions { AllowDuplicateProperties = false }).Dispose();
        return Output.Asset(key, json);
    }
}
