using Vennarok.Engine.Input;

namespace Vennarok.Engine.Character;

/// <summary>
/// Crouch: lowers the capsule (and with it the eyes) and slows the walk. Standing up waits while
/// there is no room above.
/// </summary>
public sealed class HeightChangeAbility : CharacterAbility
{
    private float standingHeight;

    public HeightChangeAbility()
    {
        InputName = InputNames.Crouch;
        StartMode = AbilityStartMode.Toggle;
    }

    public float CrouchHeight { get; set; } = 1.0f;

    public float CrouchSpeedFactor { get; set; } = 0.5f;

    public override float SpeedFactor => CrouchSpeedFactor;

    public override bool CanStart() => Character != null;

    public override bool CanStop() => Character == null || Character.CanStandUp(standingHeight);

    protected override void OnStarted()
    {
        standingHeight = Character!.Height;
        Character.SetHeight(CrouchHeight);
    }

    protected override void OnStopped() => Character?.SetHeight(standingHeight);
}
