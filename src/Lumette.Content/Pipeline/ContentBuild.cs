/*
 * Runs a build in a fixed order: the steps plan, the jobs update their files, stale files go, the
 * steps verify, and the manifest is written. Content errors are collected along the way, and any
 * of them holds back the later stages. BuildFolder deletes the old manifest when it opens, so
 * after a failed build the next one can keep nothing in place, but it can still restore from the
 * cache.
 */
using System.Collections.Concurrent;

namespace Lumette.Content.Pipeline;

/// <summary>Brings the build folder up to date with its sources, in parallel, redoing only what changed.</summary>
public sealed class ContentBuild(string contentFolder, string buildFolder)
{
    private enum Outcome { Made, Restored, Kept }

    public BuildReport Run(IReadOnlyList<IContentStep> steps)
    {
        var sources = new Sources(contentFolder);
        var folder = new BuildFolder(buildFolder);
        var cache = new OutputCache(Path.Combine(buildFolder, "cache"));
        var errors = new ConcurrentQueue<ContentException>();

        // ToList runs the whole plan inside Each, where its errors are caught; a lazy plan would
        // throw later, outside it.
        var jobs = Each(steps, step => step.Plan(sources).ToList(), errors).SelectMany(planned => planned);
        var outcomes = Each(jobs, job => Update(job, folder, cache), errors);
        // A failed job has not claimed its files, so clearing up now would delete what an earlier
        // build made for it.
        if (errors.IsEmpty)
        {
            folder.RemoveStale();
        }

        // If nothing changed, every job was kept, which takes a manifest, and that is written only
        // after a build without errors.
        if (errors.IsEmpty && folder.HasChanged)
        {
            var catalogue = new Sources(Path.Combine(buildFolder, Output.CatalogueFolder));
            errors = new(steps.SelectMany(step => step.Verify(catalogue)));
        }

        if (errors.IsEmpty)
        {
            folder.WriteManifest();
        }

        // Errors arrive in whatever order the threads finish, so sorting them keeps the report
        // stable.
        return new BuildReport(
            outcomes.Count(outcome => outcome == Outcome.Made),
            outcomes.Count(outcome => outcome == Outcome.Restored),
            outcomes.Count(outcome => outcome == Outcome.Kept),
            [.. errors.DistinctBy(error => error.Message).OrderBy(error => error.Message)]);
    }

    private static Outcome Update(Job job, BuildFolder folder, OutputCache cache)
    {
        // Cheapest first: files already in place, then the cache, then the work itself.
        if (folder.TryKeep(job))
        {
            return Outcome.Kept;
        }

        if (cache.Find(job.Fingerprint) is { } cached)
        {
            folder.Write(job, cached);
            return Outcome.Restored;
        }

        var outputs = job.Make();
        if (job.WorthCaching)
        {
            cache.Keep(job.Fingerprint, outputs);
        }

        folder.Write(job, outputs);
        return Outcome.Made;
    }

    private static List<TResult> Each<T, TResult>(
        IEnumerable<T> items, Func<T, TResult> work, ConcurrentQueue<ContentException> errors)
    {
        // Results come in order of finishing, and an item that failed has none.
        var results = new ConcurrentQueue<TResult>();

        // One at a time, since a piece of music costs a thousand times what an icon does.
        var queue = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            try
            {
                results.Enqueue(work(item));
            }
            catch (ContentException error)
            {
                // The other items go on after this. Any other kind of exception ends the loop and
                // leaves it inside an AggregateException.
                errors.Enqueue(error);
            }
        });
        return [.. results];
    }
}
