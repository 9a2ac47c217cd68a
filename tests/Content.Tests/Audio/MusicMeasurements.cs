using System.Collections.Concurrent;
using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

/// <summary>
/// Every music track made once for the whole class (in parallel: they take about a second each)
/// and reduced to the figures the tests look at, so the samples need not stay in memory.
/// </summary>
public sealed class MusicMeasurements
{
    public MusicMeasurements()
    {
        var results = new ConcurrentDictionary<string, MeasuredTrack>(StringComparer.Ordinal);
        Parallel.ForEach(MusicLibrary.Names, name =>
        {
            var clip = MusicLibrary.Generate(name);
            results[name] = new MeasuredTrack(
                AudioAnalysis.Of(clip),
                clip.Channels,
                clip.SampleRate,
                clip.Loops,
                ClipChecks.WindowRms(clip, 0.05, atEnd: true),
                ClipChecks.WindowRms(clip, 0.05, atEnd: false),
                ClipChecks.HighShare(clip),
                ClipChecks.Fingerprint(clip));
        });
        Tracks = results;
    }

    public IReadOnlyDictionary<string, MeasuredTrack> Tracks { get; }
}
