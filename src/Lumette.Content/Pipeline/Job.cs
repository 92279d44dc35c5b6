using System.Security.Cryptography;
using System.Text;

namespace Lumette.Content.Pipeline;

/// <summary>A piece of work that is done only when no earlier build has done it from the same inputs.</summary>
public sealed class Job
{
    private readonly Func<IEnumerable<Output>> make;

    /// <param name="source">The file to blame when the job fails.</param>
    /// <param name="inputs">
    /// Everything the outputs depend on: a version of the code that makes them, their keys and the sources' contents.
    /// Byte arrays count as they are and anything else by its text, so records will do but collections will not.
    /// </param>
    /// <param name="make">Does the work, in parallel with other jobs.</param>
    public Job(string source, IEnumerable<object> inputs, Func<IEnumerable<Output>> make)
    {
        Source = source;
        Fingerprint = FingerprintOf(inputs);
        this.make = make;
    }

    public string Source { get; }

    public string Fingerprint { get; }

    public bool WorthCaching { get; private init; } = true;

    /// <summary>A job for an output so cheap that it was made while planning.</summary>
    public static Job Ready(string source, Output output) =>
        new(source, [output.Path, output.Bytes], () => [output]) { WorthCaching = false };

    public static string FingerprintOf(IEnumerable<object> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs)
        {
            var bytes = input as byte[] ?? Encoding.UTF8.GetBytes(FormattableString.Invariant($"{input}"));
            hash.AppendData(BitConverter.GetBytes(bytes.Length));
            hash.AppendData(bytes);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 16);
    }

    public IReadOnlyList<Output> Make() => ContentException.Blame(Source, () => make().ToList());
}
