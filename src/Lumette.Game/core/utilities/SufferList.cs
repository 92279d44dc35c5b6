/*
 * Swaps a random element of the unshuffled front into its last place, then shortens that front by
 * one until one element remains.
 */
namespace Lumette.Game.Core;

/// <summary>Shuffles a list in place.</summary>
public static class SufferList
{
    public static void Shuffle<T>(this IList<T>? list)
    {
        if (list is null) return;
        for (int count = list.Count; count > 1; count--)
        {
            int pick = Chance.Range(0, count);
            (list[pick], list[count - 1]) = (list[count - 1], list[pick]);
        }
    }
}
