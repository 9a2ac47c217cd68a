/*
 * Ties an unlock to the Died event of a character found on this object or its parents, attached
 * only between Listen and StopListening.
 */
using Vennarok.Engine.Character;

namespace Vennarok.Skelvane.Achievements;

/// <summary>Unlocks its achievement when the character it sits on dies.</summary>
public sealed class AchievementHealth : AchievementListener
{
    private CharacterEvents? events;

    protected override void Listen()
    {
        events = SceneObject.GetComponentInParent<CharacterEvents>(includeInactive: true);
        if (events is not null)
        {
            events.Died += OnDied;
        }
    }

    protected override void StopListening()
    {
        // Null if disabled before the first frame or if no character was found.
        if (events is not null)
        {
            events.Died -= OnDied;
            events = null;
        }
    }

    private void OnDied(DeathInfo death) => Unlock();
}
