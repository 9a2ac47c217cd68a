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

    private void OnAdded()
    {
        foreach (var notice in StorageNotices.TakePending())
        {
            if (notice.Kind == StorageNoticeKind.CannotSave && failure is null)
            {
                failure = notice.Reason;
                Console.Error.WriteLine("skelvane: cannot save into " + ConsoleText.Safe(notice.File) + ": " + ConsoleText.Safe(notice.Reason));
            }
            else if (notice.Kind != StorageNoticeKind.CannotSave)
            {
                Console.Error.WriteLine("skelvane: " + ConsoleText.Safe(Path.GetFileName(notice.File)) + " could not be read; "
                    + (notice.MovedTo is null ? "its last good copy was used" : "it was moved to " + ConsoleText.Safe(notice.MovedTo)));
            }
        }
    }
}
