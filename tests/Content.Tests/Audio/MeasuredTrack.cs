using Vennarok.Skelvane.Content.Audio;

namespace Vennarok.Skelvane.Content.Tests.Audio;

/// <summary>What the music tests keep of one rendered track.</summary>
public sealed record MeasuredTrack(AudioAnalysis Analysis, int Channels, int SampleRate, bool Loops, double EndRms, double StartRms, double HighShare, ulong Fingerprint);
