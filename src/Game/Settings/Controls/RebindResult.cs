namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>What a rebinding did: refused, done, or done with the key taken from another action (which got the old one).</summary>
public readonly record struct RebindResult(bool Done, ControlAction? SwappedWith = null)
{
    public static readonly RebindResult Refused = new(false);
}
