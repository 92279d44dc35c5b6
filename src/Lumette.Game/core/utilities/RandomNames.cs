/*
 * Picks a first name from the loaded lists, from the boys' list on one of five draws, or makes one
 * up from syllables while that list is empty. A made-up name has no surname, even if one is asked
 * for.
 */
using System.Text;

namespace Lumette.Game.Core;

/// <summary>Display names for simulated players.</summary>
internal static class RandomNames
{
    private static readonly string[] Consonants = "b c d f g h j k l m l n p q r s sh zh t v w x".Split(' ');
    private static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    public static string Pick(Names names, bool withSurname)
    {
        if (names.boys.Count == 0) return GenerateName(Chance.Range(6, 10));
        string first = Chance.Pick(Chance.Range(0, 5) == 1 ? names.boys : names.girls);
        return withSurname ? $"{first} {Chance.Pick(names.last)}" : first;
    }

    private static string GenerateName(int length)
    {
        var name = new StringBuilder(Chance.Pick(Consonants).ToUpperInvariant()).Append(Chance.Pick(Vowels));
        // Each syllable counts as two letters, so 7 yields four syllables, and "sh" or "ae" makes
        // the name longer still.
        for (int letters = 2; letters < length; letters += 2)
        {
            name.Append(Chance.Pick(Consonants)).Append(Chance.Pick(Vowels));
        }

        return name.ToString();
    }
}
