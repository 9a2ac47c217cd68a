using Vennarok.Skelvane.Objects.Triggers.Sound;

namespace Vennarok.Skelvane.Weapons;

/// <summary>The noise of a weapon: enemies that hear a shot come to see where it was fired.</summary>
public sealed class WeaponSoundWave : SoundWave
{
}
