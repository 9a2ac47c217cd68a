namespace Vennarok.Skelvane.Autoplay;

/// <summary>The hands cannot go on: what they tried and what the player saw instead.</summary>
public sealed class AutoplayStuckException(string reason) : Exception(reason);
