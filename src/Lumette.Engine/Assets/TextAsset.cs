using System.Text;

namespace Lumette.Engine.Assets;

/// <summary>A file of the catalogue as it is: text, or an encoded picture.</summary>
public sealed class TextAsset(string key, byte[] bytes)
{
    public string Key => key;
    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
