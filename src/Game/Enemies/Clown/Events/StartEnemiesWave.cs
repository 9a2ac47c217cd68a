using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Enemies.Clown.Events;

/// <summary>The clown boss calls a wave of enemies.</summary>
public sealed class StartEnemiesWave : Event
{
}
