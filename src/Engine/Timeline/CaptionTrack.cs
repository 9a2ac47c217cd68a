namespace Vennarok.Engine.Timeline;

/// <summary>
/// Subtitles and voiced lines shown as text. The track only knows terms; whoever listens to
/// <see cref="CaptionChanged"/> looks the term up in the current language.
/// </summary>
public sealed class CaptionTrack : TimelineTrack
{
    private readonly List<Caption> captions = new();
    private double end;

    public CaptionTrack(string name = "Captions")
        : base(name)
    {
    }

    public IReadOnlyList<Caption> Captions => captions;

    /// <summary>The caption showing at the evaluated time, or null.</summary>
    public Caption? Current { get; private set; }

    /// <summary>Raised with the new caption (null: none) whenever evaluation changes <see cref="Current"/>.</summary>
    public event Action<Caption?>? CaptionChanged;

    public override double End => end;

    public CaptionTrack Add(double start, double duration, string term)
    {
        ArgumentException.ThrowIfNullOrEmpty(term);
        if (!double.IsFinite(start) || start < 0 || !double.IsFinite(duration) || duration <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), $"a caption needs start >= 0 and duration > 0, got {start} and {duration}");
        }

        var caption = new Caption(start, duration, term);
        int index = captions.Count;
        while (index > 0 && captions[index - 1].Start > start)
        {
            index--;
        }

        captions.Insert(index, caption);
        end = Math.Max(end, caption.End);
        return this;
    }

    /// <summary>The caption at <paramref name="time"/>: of overlapping lines, the one that began last.</summary>
    public Caption? CaptionAt(double time)
    {
        Caption? found = null;
        for (int i = 0; i < captions.Count && captions[i].Start <= time; i++)
        {
            if (time < captions[i].End)
            {
                found = captions[i];
            }
        }

        return found;
    }

    public override void Evaluate(double time) => Show(CaptionAt(time));

    public override void Stopped() => Show(null);

    private void Show(Caption? caption)
    {
        if (ReferenceEquals(Current, caption))
        {
            return;
        }

        Current = caption;
        CaptionChanged?.Invoke(caption);
    }
}
