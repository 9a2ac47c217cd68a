using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Tests.Menu.Common;

/// <summary>A screen that takes no arguments.</summary>
public sealed class PlainMenu : BaseMenu
{
    protected override void OnShow()
    {
    }
}
