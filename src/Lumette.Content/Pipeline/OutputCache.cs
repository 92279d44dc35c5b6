/*
 * Keeps each job's outputs in one binary file named by the fingerprint: a count, then the path,
 * length and bytes of each output. Find must read in the very order that Keep writes, as nothing
 * in the file describes its layout.
 */
namespace Lumette.Content.Pipeline;

/// <summary>The outputs of past jobs, by fingerprint. Several builds may share one folder at the same time.</summary>
public sealed class OutputCache(string folder)
{
    /// <summary>Null when the entry is missing or cut short.</summary>
    public IReadOnlyList<Output>? Find(string fingerprint)
    {
        var file = Path.Combine(folder, fingerprint);
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            var outputs = new List<Output>();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var output = new Output(reader.ReadString(), new byte[reader.ReadInt32()]);
                // Fills the array that the record already holds, and throws EndOfStreamException
                // if the file ends too soon.
                reader.ReadExactly(output.Bytes);
                outputs.Add(output);
            }

            return outputs;
        }
        catch (EndOfStreamException)
        {
            // A short entry counts as a miss, so the job is made again and Keep replaces the
            // entry.
            return null;
        }
    }

    public void Keep(string fingerprint, IReadOnlyList<Output> outputs)
    {
        using var entry = new MemoryStream();
        using var writer = new BinaryWriter(entry);
        writer.Write(outputs.Count);
        foreach (var output in outputs)
        {
            writer.Write(output.Path);
            writer.Write(output.Bytes.Length);
            writer.Write(output.Bytes);
        }

        // Put together in memory and moved into place whole, so that another build never reads a
        // half-written entry.
        AtomicFile.Write(Path.Combine(folder, fingerprint), entry.ToArray());
    }
}
