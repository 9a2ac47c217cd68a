using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Character;

/// <summary>
/// The notices of one character, on its root object: damage, death, abilities starting and
/// stopping, gameplay input switched on and off, and a camera attaching. Kit parts find it among
/// their parents; the game listens here instead of on each part.
/// </summary>
public sealed class CharacterEvents : Component
{
    public event Action<DamageInfo>? Damaged;

    public event Action<DeathInfo>? Died;

    public event Action<CharacterAbility, bool>? AbilityChanged;

    public event Action<bool>? GameplayInputChanged;

    public event Action<FirstPersonCamera>? CameraAttached;

    /// <summary>Whether the character reacts to the player's input (off in cutscenes, menus and at death).</summary>
    public bool GameplayInputEnabled { get; private set; } = true;

    public void SetGameplayInput(bool enabled)
    {
        GameplayInputEnabled = enabled;
        GameplayInputChanged?.Invoke(enabled);
    }

    public void NotifyDamaged(in DamageInfo damage) => Damaged?.Invoke(damage);

    public void NotifyDied(in DeathInfo death) => Died?.Invoke(death);

    public void NotifyAbility(CharacterAbility ability, bool active) => AbilityChanged?.Invoke(ability, active);

    public void NotifyCameraAttached(FirstPersonCamera camera) => CameraAttached?.Invoke(camera);
}
