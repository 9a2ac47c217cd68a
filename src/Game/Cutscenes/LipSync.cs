using Vennarok.Engine.Audio;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Cutscenes;

/// <summary>Moves a character's mouth with the voice it is given; the voice source is all the game chooses.</summary>
public sealed class LipSync : Component
{
    public AudioSource? source;
}
