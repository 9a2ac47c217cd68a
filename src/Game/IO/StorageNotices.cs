namespace Vennarok.Skelvane.IO;

/// <summary>
/// The notices about the player's files gathered since the last time they were shown. Each problem is
/// told once: a file named again for the same kind of trouble adds nothing.
/// </summary>
public static class StorageNotices
{
    private static readonly object gate = new();
    private static readonly List<StorageNotice> pending = [];
    private static readonly HashSet<(StorageNoticeKind, string)> told = [];

    /// <summary>
    /// A notice was added. Listeners that only need to hear of it (the headless run's one line) use the notice
    /// given; the one that shows notices takes them with <see cref="TakePending"/>, so they are shown once.
    /// </summary>
    public static event Action<StorageNotice>? Added;

    public static bool HasPending
    {
        get
        {
            lock (gate)
            {
                return pending.Count > 0;
            }
        }
    }

    public static void Add(StorageNotice notice)
    {
        lock (gate)
        {
            if (!told.Add((notice.Kind, notice.File)))
            {
                return;
            }

            pending.Add(notice);
        }

        Added?.Invoke(notice);
    }

    /// <summary>The notices not shown yet, oldest first; they count as shown from now on.</summary>
    public static IReadOnlyList<StorageNotice> TakePending()
    {
        lock (gate)
        {
            var taken = pending.ToArray();
            pending.Clear();
            return taken;
        }
    }

    /// <summary>Lets a problem already told be told again (after the game could save once more).</summary>
    public static void Forget(StorageNoticeKind kind, string file)
    {
        lock (gate)
        {
            told.Remove((kind, file));
        }
    }

    internal static void Reset()
    {
        lock (gate)
        {
            pending.Clear();
            told.Clear();
        }

        Added = null;
    }
}
