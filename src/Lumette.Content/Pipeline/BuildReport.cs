namespace Lumette.Content.Pipeline;

/// <summary>How many jobs a build ran, took from the cache or left alone, and what went wrong.</summary>
public sealed record BuildReport(int Made, int Restored, int Kept, IReadOnlyList<ContentException> Errors);
