/*
 * Inherits its tab handling from TabMenu and adds nothing of its own.
 */
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Tests.Menu;

public sealed class ProbeTabMenu : TabMenu
{
}
