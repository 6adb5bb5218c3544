/*
 * Shuffles a list in place, swapping from the end towards the front, with one random source
 * created on first use.
 */
namespace ProjectCore.LanguageExtensions;

/// <summary>Shuffling lists.</summary>
public static class ListExtensions
{
    private static Random? rng;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so i + 1 lets an item stay where it is; with i, some
            // orders could not occur.
            int k = (rng ??= Chance.NewSource()).Next(i + 1);
            (list[k], list[i]) = (list[i], list[k]);
        }
    }
}
