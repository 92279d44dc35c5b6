using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumette.Services.Local;

/// <summary>Where the reporting services write: one JSON object a line, in the data folder.</summary>
public sealed class EventLog
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.older.jsonl";

    /// <summary>At this size the file takes the place of the older one, and a new one is begun.</summary>
    public const int MostBytes = 1 << 20;

    public void Write(string service, string name, params IReadOnlyList<EventParameter> parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = JsonSerializer.SerializeToNode(parameter.Value);
        var line = new JsonObject { ["service"] = service, ["name"] = name, ["params"] = values };

        DataFiles.Attempt(FileName, () =>
        {
            string path = DataFiles.PathOf(FileName);
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, DataFiles.PathOf(OlderFileName), overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        });
    }
}
