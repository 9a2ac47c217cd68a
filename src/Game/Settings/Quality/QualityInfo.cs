namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>What one tier means for the whole game. Only <see cref="postprocessing"/> is read; the frame rate is the player's setting.</summary>
public sealed record QualityInfo(float minDeviceScore, int fps, bool postprocessing);
