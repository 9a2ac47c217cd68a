namespace Vennarok.Engine.Rendering;

/// <summary>
/// Pictures of the 3D view asked for by the game (a save's thumbnail). The frame that is drawn next
/// answers them with what its screen cameras showed, before the 2D layer: the window from its own
/// frame, a host without a window from <see cref="StandInViewPicture"/>.
/// </summary>
public sealed class ViewPictures
{
    private readonly List<PendingPicture> pending = [];
    private readonly List<PendingPicture> answering = [];

    public bool HasPending => pending.Count > 0;

    /// <summary>Asks for a <paramref name="width"/> by <paramref name="height"/> picture of the next frame's view.</summary>
    public void Request(int width, int height, Action<Texture> done)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentNullException.ThrowIfNull(done);
        pending.Add(new PendingPicture(width, height, done));
    }

    /// <summary>Hands every waiting request the picture <paramref name="paint"/> makes at its size.</summary>
    public void Answer(Func<int, int, Texture> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        answering.Clear();
        answering.AddRange(pending);
        pending.Clear();
        foreach (var request in answering)
        {
            request.Done(paint(request.Width, request.Height));
        }

        answering.Clear();
    }

    private readonly record struct PendingPicture(int Width, int Height, Action<Texture> Done);
}
