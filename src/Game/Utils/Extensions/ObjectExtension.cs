/*
 * Wraps a type test as a call; null input gives false and a default result.
 */
namespace Vennarok.Skelvane.Utils.Extensions;

public static class ObjectExtension
{
    public static bool TryCast<T>(this object? input, out T result)
    {
        if (input is T typed)
        {
            result = typed;
            return true;
        }

        result = default!;
        return false;
    }
}
