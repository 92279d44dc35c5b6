/*
 * Picks a command by the first word and returns its result as the exit code of the process. The
 * words left over become the command's flags, which are looked up by name, so a misspelt flag is
 * ignored and its default applies.
 */
using Lumette.Dev;
using Lumette.Dev.Benchmarks;
using Lumette.Dev.Kills;

// The patterns also check the number of words: shots needs a folder after it, save takes exactly a
// name and a folder, and the others may stand alone. Anything else, no words included, falls
// through to the usage text.
return args switch
{
    ["shots", var folder, .. var rest] => Shots.Run(folder, new Flags(rest)),
    ["monkey", .. var rest] => MonkeyRun.Run(new Flags(rest)),
    ["bench", .. var rest] => Bench.Run(new Flags(rest)),
    ["kills", .. var rest] => KillRun.Run(new Flags(rest)),
    ["save", var name, var folder] => SaveWriter.Run(name, folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: ./dev shots DIR [--only TOUR] [--language CODE]   a picture of every screen and popup
               ./dev monkey [--seeds N] [--minutes M] [--first SEED] [--jobs J]
                                                                 random play that must break nothing
               ./dev bench [--matches N] [--only frames|memory]  frame times, memory and start-up, in the real window
                           [--breakdown FRAME,..] [--slow any]   ... the cost of each tree drawn in those frames of each
                                                                 scene, and each frame slower than 16.7 ms with
                                                                 the pictures it decoded, waited for or uploaded
               ./dev kills [--times N] [--seed S]                the real program killed at random moments must lose nothing
               ./dev save NAME DIR                               one of the driver's saves, for ./play --data DIR
        """);
    // Distinct from the 1 that a run with failures returns.
    return 2;
}
