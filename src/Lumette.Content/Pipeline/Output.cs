using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumette.Content.Pipeline;

/// <summary>A compiled file, at its path inside the build folder.</summary>
public sealed record Output(string Path, byte[] Bytes)
{
    public const string CatalogueFolder = "catalogue";
    public const string CodeFolder = "generated";

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Output Asset(string key, byte[] bytes) =>
        key.Split('/', '\\').Any(part => part is "" or "." or ".." || part.Contains(':'))
            ? throw new InvalidDataException($"\"{key}\" is not a key inside the catalogue")
            : new Output($"{CatalogueFolder}/{key}", bytes);

    public static Output Json(string key, object value) =>
        Asset(key, JsonSerializer.SerializeToUtf8Bytes(value, JsonOptions));

    /// <summary>The list of keys that carry a label, which the game can then load all at once.</summary>
    public static Output Label(string label, IEnumerable<string> keys) =>
        Json($"labels/{label}.json", keys.Order(StringComparer.Ordinal).ToArray());

    public static Output Code(string name, string text) => new($"{CodeFolder}/{name}", Encoding.UTF8.GetBytes(text));
}
