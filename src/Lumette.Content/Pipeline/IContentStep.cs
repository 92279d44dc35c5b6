namespace Lumette.Content.Pipeline;

/// <summary>One kind of content: reads its sources and says which jobs would compile them.</summary>
public interface IContentStep
{
    /// <summary>Runs on every build, so anything slow belongs inside a job.</summary>
    IEnumerable<Job> Plan(Sources sources);

    /// <summary>Checks the finished catalogue, after a build that changed it.</summary>
    IEnumerable<ContentException> Verify(Sources catalogue) => [];
}
