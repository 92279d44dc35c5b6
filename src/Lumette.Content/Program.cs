/*
 * Builds one repository's content from the command line and prints each error, then the totals.
 * The exit code is 0 without errors, 1 with any, and 2 when the arguments do not match.
 */
using Lumette.Content;
using Lumette.Content.Pipeline;

switch (args)
{
    case ["build", var repository]:
        return Build(repository);
    default:
        Console.Error.WriteLine("usage: Lumette.Content build REPOSITORY");
        return 2;
}

static int Build(string repository)
{
    // Made absolute, so that the paths printed with errors do not depend on the working directory.
    var content = Path.GetFullPath(Path.Combine(repository, "content"));
    var report = new ContentBuild(content, Path.Combine(repository, "build")).Run(ContentSteps.All);
    foreach (var error in report.Errors)
    {
        // The form that compilers use, so that editors can jump to the file.
        Console.Error.WriteLine($"{Path.Combine(content, error.File)} : error CONTENT: {error.Reason}");
    }

    Console.WriteLine($"Content: {report.Made} made, {report.Restored} from the cache, {report.Kept} unchanged.");
    return report.Errors.Count == 0 ? 0 : 1;
}
