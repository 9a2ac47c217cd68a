using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>
/// One mark on a lever's slot, at one of the three heights: the lever is let go onto it, and its small
/// lamp is lit while the lever may go there.
/// </summary>
public sealed class HanoiLeverState : Component
{
    public LeverState state;
    public IndicatorLight? indicatorLight;

    public bool IsOn { get; private set; }

    public void TurnOn()
    {
        IsOn = true;
        indicatorLight?.SuccessLight();
    }

    public void TurnOff()
    {
        IsOn = false;
        indicatorLight?.TurnOff();
    }
}
