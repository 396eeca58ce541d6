/*
 * Small helpers for lists; taking or removing the last item throws on an empty list.
 */
namespace Vorel.Core;

public static class ListExtensions
{
    public static T VorLast<T>(this IList<T> list) => list[^1];

    public static void VorRemoveLast<T>(this IList<T> list) => list.RemoveAt(list.Count - 1);

    public static void VorShuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            // Drawing from i onward leaves the slots already settled untouched.
            int j = RandomSource.Shared.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
