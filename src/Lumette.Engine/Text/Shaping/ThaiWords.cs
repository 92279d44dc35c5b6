using System.Runtime.InteropServices;

namespace Lumette.Engine.Text.Shaping;

/// <summary>
/// Thai has no spaces between words, so finding them takes a dictionary: that of the system's ICU library, which
/// .NET itself relies on. Without it, lines break before the vowels that always open a syllable.
/// </summary>
internal static class ThaiWords
{
    private const int LineBoundaries = 2;
    private const int Done = -1;

    private static readonly Icu? Library = Load();

    private delegate nint OpenIterator(int kind, string locale, nint text, int length, ref int error);

    private delegate int NextBoundary(nint iterator);

    private delegate void CloseIterator(nint iterator);

    public static HashSet<int> Starts(string text) =>
        FromDictionary(text) ?? [.. Enumerable.Range(0, text.Length).Where(i => text[i] is >= 'เ' and <= 'ไ')];

    private static HashSet<int>? FromDictionary(string text)
    {
        if (Library is null)
            return null;

        var characters = Marshal.StringToHGlobalUni(text);
        try
        {
            var error = 0;
            var iterator = Library.Open(LineBoundaries, "th", characters, text.Length, ref error);
            if (error > 0)
                return null;

            var starts = new HashSet<int>();
            for (var at = Library.Next(iterator); at != Done; at = Library.Next(iterator))
                starts.Add(at);
            Library.Close(iterator);
            return starts;
        }
        finally
        {
            Marshal.FreeHGlobal(characters);
        }
    }

    private static Icu? Load()
    {
        // On Linux the version is in the name of the file and of every function.
        var candidates = OperatingSystem.IsLinux()
            ? Enumerable.Range(60, 40).Select(version => (File: $"libicuuc.so.{version}", Suffix: $"_{version}"))
            : [(OperatingSystem.IsWindows() ? "icu.dll" : "/usr/lib/libicucore.dylib", "")];
        foreach (var (file, suffix) in candidates)
        {
            if (NativeLibrary.TryLoad(file, out var library)
                && NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out _))
            {
                return new Icu(
                    Function<OpenIterator>(library, "ubrk_open" + suffix),
                    Function<NextBoundary>(library, "ubrk_next" + suffix),
                    Function<CloseIterator>(library, "ubrk_close" + suffix));
            }
        }

        return null;
    }

    private static T Function<T>(nint library, string name) =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));

    private sealed record Icu(OpenIterator Open, NextBoundary Next, CloseIterator Close);
}
