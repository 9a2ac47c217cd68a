using Vennarok.Engine.Animation;

namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The clips of one monster kind, from which its controller is wired.</summary>
internal sealed class EnemyClips
{
    public required AnimationClip Idle { get; init; }

    public required AnimationClip Walk { get; init; }

    public required AnimationClip Run { get; init; }

    /// <summary>Each attack's trigger (also its state's name) and clip.</summary>
    public required IReadOnlyList<(string Trigger, AnimationClip Clip)> Attacks { get; init; }

    public required AnimationClip Hit { get; init; }

    /// <summary>Does not loop: the body stays down.</summary>
    public required AnimationClip Death { get; init; }

    public required AnimationClip LookAround { get; init; }

    public required AnimationClip Scream { get; init; }
}
