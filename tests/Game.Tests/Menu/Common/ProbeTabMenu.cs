/*
 * Gives the router tests a tab screen with TabMenu's behaviour unchanged.
 */
using Vennarok.Skelvane.Menu.Common;

namespace Vennarok.Skelvane.Tests.Menu.Common;

public sealed class ProbeTabMenu : TabMenu
{
}
