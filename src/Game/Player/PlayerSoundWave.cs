using Vennarok.Engine.Audio;
using Vennarok.Engine.Character;
using Vennarok.Skelvane.Objects.Triggers.Sound;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The player's noise: the sounds of the body carry as far as the player moves fast. Standing still is
/// silent however loud, at a speed of 7 the pulse reaches <see cref="SoundWave.maxRadius"/>, and
/// <see cref="NoiseMultiplier"/> scales it (soft shoes make less of it).
/// </summary>
public sealed class PlayerSoundWave : SoundWave
{
    public const float FullNoiseSpeed = 7f;

    private readonly List<AudioSource> sources = [];
    private CharacterLocomotion? character;
    private bool looked;

    /// <summary>How loud the player's movement is; 1 as it is, less for quieter steps.</summary>
    public float NoiseMultiplier { get; set; } = 1f;

    /// <summary>The radius the next pulse gets at the character's present speed.</summary>
    public float CurrentRadius => maxRadius / FullNoiseSpeed * Speed * NoiseMultiplier;

    private float Speed => (character ??= SceneObject.GetComponentInParent<CharacterLocomotion>(includeInactive: true))?.Velocity.Length() ?? 0f;

    protected override void TryStartPulse()
    {
        if (!looked)
        {
            Refresh();
        }

        if (AnyPlaying())
        {
            CreateSoundSphere(CurrentRadius);
        }
        else if (Speed > 0.1f)
        {
            // A sound source may have come since the last look: the first step adds one.
            Refresh();
        }
    }

    private bool AnyPlaying()
    {
        foreach (var source in sources)
        {
            if (!source.IsDestroyed && source.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    private void Refresh()
    {
        looked = true;
        SceneObject.GetComponents(sources);
    }
}
