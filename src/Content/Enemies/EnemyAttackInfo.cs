namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>
/// One attack a monster's animator knows: the trigger that starts it, the state that plays it (tagged
/// as an attack) and, in order, the names its clip calls <c>OnAttack</c> with at the moments it lands.
/// </summary>
public sealed record EnemyAttackInfo(string Trigger, string State, IReadOnlyList<string> Hits);
