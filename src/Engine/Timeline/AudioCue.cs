namespace Vennarok.Engine.Timeline;

/// <summary>
/// A sound started at <see cref="Time"/>: a named clip (played through the track's
/// <see cref="ITimelineAudio"/>) or a callback. <see cref="Length"/> (seconds, 0 = unknown) lets
/// the track tell when the clip has ended, so a jump or stop silences only clips still sounding.
/// </summary>
public sealed record AudioCue(double Time, string? ClipId, float Volume, double Length, Action? Callback);
