namespace Lumette.Content.Pipeline;

/// <summary>A fault in a source, named by its path inside the content folder.</summary>
public sealed class ContentException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;

    public string Reason => reason;

    /// <summary>Runs <paramref name="work"/>, and blames whatever goes wrong in it on one source.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            throw new ContentException(file, fault.Message.ReplaceLineEndings(" "));
        }
    }
}
