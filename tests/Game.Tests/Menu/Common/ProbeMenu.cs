using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Tests.Menu.Common;

/// <summary>A screen that counts its showings and keeps the arguments it was given.</summary>
public sealed class ProbeMenu : BaseMenu, IArgumentsProvider
{
    public int Shown { get; private set; }

    public Dictionary<string, object> Arguments { get; set; } = new();

    protected override void OnShow() => Shown++;
}
