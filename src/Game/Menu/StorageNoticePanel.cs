using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// Tells the player, once and in their language, what happened to their files: a damaged file moved
/// aside (and where to), a last good copy that took a damaged file's place, or saving that does not work.
/// It lives with the game manager, so it shows over the menus and the levels alike, one notice at a time.
/// </summary>
public sealed class StorageNoticePanel : Component
{
    /// <summary>Longest reason shown; the log keeps the whole of it.</summary>
    public const int ReasonLength = 140;

    public SceneObject? panel;
    public Label? text;
    public float timeout = 10f;

    private readonly Queue<StorageNotice> queue = new();
    private Routine? showing;

    public static string TermOf(StorageNoticeKind kind) => kind switch
    {
        StorageNoticeKind.RestoredFromCopy => "Storage/RestoredFromCopy",
        StorageNoticeKind.CannotSave => "Storage/CannotSave",
        _ => "Storage/MovedAside",
    };

    protected override void Awake() => panel?.SetActive(false);

    protected override void OnEnable()
    {
        StorageNotices.Added += OnAdded;
        ShowPending();
    }

    protected override void OnDisable() => StorageNotices.Added -= OnAdded;

    private void OnAdded(StorageNotice notice) => ShowPending();

    private void ShowPending()
    {
        foreach (var notice in StorageNotices.TakePending())
        {
            queue.Enqueue(notice);
        }

        if (showing is null && queue.Count > 0)
        {
            showing = StartRoutine(ShowAll());
        }
    }

    private IEnumerator ShowAll()
    {
        while (queue.TryDequeue(out var notice))
        {
            var reason = notice.Reason.Length > ReasonLength ? notice.Reason[..ReasonLength] + "…" : notice.Reason;
            text?.SetTerm(TermOf(notice.Kind), Path.GetFileName(notice.File), notice.MovedTo ?? "", reason);
            panel?.SetActive(true);
            yield return new WaitForSecondsRealtime(timeout);
            panel?.SetActive(false);
        }

        showing = null;
    }
}
