/*
 * Carries the doors, puzzles, lamps, rifle, valve and exit from ArmyBaseLayout.Build to the story
 * scripts, so they needn't search the scene by name. Its properties are required and init-only: an
 * initialiser that omits one doesn't compile, and none can be reassigned afterwards.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Puzzles.HanoiTowers;
using Vennarok.Skelvane.Puzzles.Safe;

namespace Vennarok.Skelvane.Content.Scenes.Locations.ArmyBase;

/// <summary>What the floor plan of the army base hands its story scripts.</summary>
public sealed class ArmyBaseParts
{
    public required Switch Bottom { get; init; }

    public required Switch Center { get; init; }

    public required Switch Top { get; init; }

    public required Switch Batteries { get; init; }

    public required HanoiLock Panel { get; init; }

    /// <summary>
    /// In the order bottom, centre, top, as Build fills it; code that indexes it relies on that
    /// order.
    /// </summary>
    public required IndicatorLight[] DoorLamps { get; init; }

    public required SafeWithCode EquationLock { get; init; }

    public required SceneObject Rifle { get; init; }

    public required SwitchInteractable Valve { get; init; }

    public required ChangeLevel Exit { get; init; }
}
