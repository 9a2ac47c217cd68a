namespace Vennarok.Engine.UI;

/// <summary>
/// Reused lists for looking up event handlers without allocating each frame. Per thread, because
/// engines of parallel tests run on their own threads; a handler that sends an event of the same kind
/// while one is being sent gets a fresh list instead of the one in use.
/// </summary>
internal static class HandlerBuffer<T>
{
    [ThreadStatic]
    private static List<T>? spare;

    public static List<T> Take()
    {
        var list = spare ?? new List<T>(4);
        spare = null;
        return list;
    }

    public static void Return(List<T> list)
    {
        list.Clear();
        spare = list;
    }
}
