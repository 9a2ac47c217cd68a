using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>The screen fade started or finished.</summary>
public sealed class FadeStateChanged : Event
{
    public readonly FadeState state;

    public FadeStateChanged(FadeState state)
    {
        this.state = state;
    }
}
