/*
 * Tells subscribers which language was picked; the code is fixed at construction.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Menu.Events;

/// <summary>The player picked another language.</summary>
public sealed class LanguageChanged : Event
{
    public readonly string code;

    public LanguageChanged(string code)
    {
        this.code = code;
    }
}
