namespace Lumette.Engine.Assets;

/// <summary>The catalogue cannot give what a key names.</summary>
public sealed class AssetException(string key, string problem) : Exception($"\"{key}\" {problem}.")
{
    public string Key => key;
}
