namespace Vennarok.Engine.Rendering;

/// <summary>
/// Pictures of the 3D view asked for by the game (a save's thumbnail). The frame that is drawn next
/// answers them with what its screen cameras showed, before the 2D layer: the window from its own
/// frame, a host without a window from <see cref="StandInViewPicture"/>. The window may keep that view
/// aside (<see cref="Keep"/>) and answer from it a frame later (<see cref="AnswerKept"/>), so the frame
/// of a save never waits for its own drawing to finish; the picture is still of the frame it was asked of.
/// </summary>
public sealed class ViewPictures
{
    private readonly List<PendingPicture> pending = [];
    private readonly List<PendingPicture> kept = [];
    private readonly List<PendingPicture> answering = [];

    public bool HasPending => pending.Count > 0;

    /// <summary>Whether requests wait for a view kept aside from an earlier frame.</summary>
    public bool HasKept => kept.Count > 0;

    /// <summary>The largest width and height among the waiting requests (0, 0 when none waits).</summary>
    public (int Width, int Height) LargestPending
    {
        get
        {
            int width = 0, height = 0;
            foreach (var request in pending)
            {
                width = Math.Max(width, request.Width);
                height = Math.Max(height, request.Height);
            }

            return (width, height);
        }
    }

    /// <summary>Asks for a <paramref name="width"/> by <paramref name="height"/> picture of the next frame's view.</summary>
    public void Request(int width, int height, Action<Texture> done)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentNullException.ThrowIfNull(done);
        pending.Add(new PendingPicture(width, height, done));
    }

    /// <summary>Hands every waiting request the picture <paramref name="paint"/> makes at its size.</summary>
    public void Answer(Func<int, int, Texture> paint) => AnswerAll(pending, paint);

    /// <summary>
    /// The view of this frame has been kept aside: the waiting requests become its, to be answered by
    /// <see cref="AnswerKept"/>. Requests made after this wait for a later frame.
    /// </summary>
    public void Keep()
    {
        kept.AddRange(pending);
        pending.Clear();
    }

    /// <summary>Hands the requests of the kept view the picture <paramref name="paint"/> makes of it at their sizes.</summary>
    public void AnswerKept(Func<int, int, Texture> paint) => AnswerAll(kept, paint);

    // Copied out first: a picture's receiver may ask for another, which waits for the next frame.
    private void AnswerAll(List<PendingPicture> requests, Func<int, int, Texture> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        answering.Clear();
        answering.AddRange(requests);
        requests.Clear();
        foreach (var request in answering)
        {
            request.Done(paint(request.Width, request.Height));
        }

        answering.Clear();
    }

    private readonly record struct PendingPicture(int Width, int Height, Action<Texture> Done);
}
