using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.App;

/// <summary>
/// Headless there is nobody to read the notice that saving does not work, so the run says it in one line
/// on the error stream when it happens and ends with code 1, never with a stack trace.
/// </summary>
public sealed class HeadlessSaveWatch : IDisposable
{
    private string? failure;

    public HeadlessSaveWatch() => StorageNotices.Added += OnAdded;

    public bool Failed => failure is not null;

    public void Dispose() => StorageNotices.Added -= OnAdded;

    // The notice is only heard here, not taken: the notice card of the menus may still show it.
    private void OnAdded(StorageNotice notice)
    {
        if (notice.Kind == StorageNoticeKind.CannotSave)
        {
            if (failure is null)
            {
                failure = notice.Reason;
                Console.Error.WriteLine("skelvane: cannot save into " + ConsoleText.Safe(notice.File) + ": " + ConsoleText.Safe(notice.Reason));
            }
        }
        else
        {
            var movedTo = ConsoleText.Safe(notice.MovedTo);
            Console.Error.WriteLine("skelvane: " + ConsoleText.Safe(Path.GetFileName(notice.File)) + " could not be read; "
                + (notice.Kind == StorageNoticeKind.RestoredFromCopy
                    ? "its last good copy took its place, the damaged file is kept as " + movedTo
                    : "it was moved to " + movedTo));
        }
    }
}
