using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Messages;

/// <summary>On-screen messages. Present on the game manager so the game has its one message line; the line itself comes with the HUD.</summary>
public sealed class MessageManager : Component
{
}
