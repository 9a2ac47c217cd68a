using Vennarok.Skelvane.Audio;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>The sounds of the player's body and how far its noise carries.</summary>
public static class PlayerSounds
{
    /// <summary>How far a step carries at a run of 7 m/s; walking makes about half of it, a crouch less.</summary>
    public const float NoiseRadius = 7f;

    public static SoundInfo[] Footsteps()
    {
        var steps = new SoundInfo[3];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = new SoundInfo { name = "Player step " + (i + 1), clip = "footstep.concrete." + (i + 1), volume = 0.45f, spatialBlend = 0f };
        }

        return steps;
    }
}
