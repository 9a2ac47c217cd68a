using Vennarok.Engine.Input;

namespace Vennarok.Engine.Character;

/// <summary>Sprint: walks faster while held.</summary>
public sealed class SpeedChangeAbility : CharacterAbility
{
    public SpeedChangeAbility()
    {
        InputName = InputNames.Sprint;
        StartMode = AbilityStartMode.Hold;
    }

    /// <summary>Writable while active: the next step walks at the new speed.</summary>
    public float SpeedMultiplier { get; set; } = 1.6f;

    public override float SpeedFactor => SpeedMultiplier;
}
