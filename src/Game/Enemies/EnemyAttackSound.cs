using Vennarok.Skelvane.Audio;

namespace Vennarok.Skelvane.Enemies;

/// <summary>One attack of a kind: the animator trigger that starts it and the sound it makes.</summary>
public sealed class EnemyAttackSound
{
    public string attackName = "";
    public SoundInfo? attackSound;

    public override string ToString() => attackName;
}
