using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Triggers.Sound;

/// <summary>Marks a growing sound sphere, so ears can tell a noise from any other trigger.</summary>
public sealed class SoundTrigger : Component
{
}
