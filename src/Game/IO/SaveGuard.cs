using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// Saves the game makes on its own (settings, the profile, the world record, a save point) go through
/// here: a full disk or a folder that refuses writes never stops play. The player hears once that saving
/// does not work and why; every later save point simply tries again, and a save that works again is
/// logged so a new failure is told again.
/// </summary>
public static class SaveGuard
{
    private static readonly Logger logger = Logger.Create(typeof(SaveGuard), true);
    private static bool failing;

    /// <summary>Runs the write; false (after one notice) when the disk refused it.</summary>
    public static bool TryWrite(string key, Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.Error("Can't save", key, e.Message);
            if (!failing)
            {
                failing = true;
                StorageNotices.Add(new StorageNotice(StorageNoticeKind.CannotSave, AppDataFolder.Path, null, e.Message));
            }

            return false;
        }

        if (failing)
        {
            failing = false;
            StorageNotices.Forget(StorageNoticeKind.CannotSave, AppDataFolder.Path);
            logger.Log("Saving works again", key);
        }

        return true;
    }

    internal static void Reset() => failing = false;
}
