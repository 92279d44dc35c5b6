/*
 * Finds the tours by reflection, so a new class that implements the interface joins without being
 * listed, but it needs a constructor without parameters. All share one album, and a tour that
 * throws is counted while the others go on.
 */
namespace Lumette.Dev;

/// <summary>Runs every <see cref="ITour"/>, side by side.</summary>
public static class Shots
{
    public static int Run(string folder, Flags flags)
    {
        var album = new Album(folder, flags.Text("language") ?? "en");
        var tours = typeof(ITour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)))
            .Where(type => type.Name.StartsWith(flags.Text("only") ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();

        var failed = 0;
        Parallel.ForEach(tours, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, tour =>
        {
            try
            {
                ((ITour)Activator.CreateInstance(tour)!).Take(album);
            }
            catch (Exception exception)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"{tour.Name} failed: {exception}");
            }
        });

        Console.WriteLine($"{tours.Count} tours, {failed} failed");
        // No matching tour also counts as failure, so a misspelt name after --only does not pass.
        return failed == 0 && tours.Count > 0 ? 0 : 1;
    }
}
