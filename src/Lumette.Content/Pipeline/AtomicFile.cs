namespace Lumette.Content.Pipeline;

/// <summary>Writes a file so that a reader sees the old one or the new one, never half of it.</summary>
public static class AtomicFile
{
    /// <summary>A file that already holds these bytes is left alone, so that nothing is recompiled for it.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
