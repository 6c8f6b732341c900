/*
 * Runs an action on each array element in index order.
 */
namespace Quendral.Core;

public static class ArrayExtension
{
    public static void Foreach<T>(this T[] array, Action<T> action)
    {
        for (var i = 0; i < array.Length; i++)
        {
            action(array[i]);
        }
    }
}
