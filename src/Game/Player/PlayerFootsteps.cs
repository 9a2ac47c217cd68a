using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The player's footsteps: one step sound per stride walked on the ground, from the character's own
/// object, so they are what the monsters hear of a moving player.
/// </summary>
public sealed class PlayerFootsteps : Component
{
    public SoundInfo[] stepSounds = [];
    public float strideLength = 1.7f;

    private CharacterLocomotion? character;
    private float walked;

    /// <summary>Steps sounded so far (for the game's own checks).</summary>
    public int Steps { get; private set; }

    protected override void Awake() => character = SceneObject.GetComponent<CharacterLocomotion>();

    protected override void Update()
    {
        if (character is null || !character.IsGrounded || stepSounds.Length == 0)
        {
            return;
        }

        var velocity = character.Velocity;
        var flat = new Vector2(velocity.X, velocity.Z).Length();
        if (flat < 0.5f)
        {
            walked = strideLength * 0.5f;
            return;
        }

        walked += flat * Engine.Timing.Time.DeltaTime;
        if (walked < strideLength)
        {
            return;
        }

        walked -= strideLength;
        Steps++;
        // The takes go round in turn: a step leaves the game's dice alone, so a seeded run stays the same.
        var sound = stepSounds[Steps % stepSounds.Length];
        ManagerLookup.Find(g => g.audioManager)?.Play(sound, SceneObject, false);
    }
}
