using System.Numerics;

namespace Vennarok.Skelvane.Content.Cutscenes;

/// <summary>Camera and actor poses for the cutscenes, from where they stand and what they look at.</summary>
public static class CutsceneShots
{
    /// <summary>A rotation whose forward (-Z) points from <paramref name="from"/> at <paramref name="target"/>, kept upright, tilted by <paramref name="rollDegrees"/>.</summary>
    public static Quaternion Look(Vector3 from, Vector3 target, float rollDegrees = 0f)
    {
        var direction = target - from;
        if (direction.LengthSquared() < 1e-8f)
        {
            return Quaternion.Identity;
        }

        direction = Vector3.Normalize(direction);
        float yaw = MathF.Atan2(-direction.X, -direction.Z);
        float pitch = MathF.Asin(Math.Clamp(direction.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, rollDegrees * (MathF.PI / 180f));
    }

    /// <summary>The direction <paramref name="rotation"/> faces, flattened onto the floor.</summary>
    public static Vector3 Ahead(Quaternion rotation)
    {
        var forward = Vector3.Transform(-Vector3.UnitZ, rotation);
        forward.Y = 0;
        return forward.LengthSquared() < 1e-8f ? -Vector3.UnitZ : Vector3.Normalize(forward);
    }

    /// <summary>Turns about the vertical by <paramref name="degrees"/>.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));

    /// <summary>Turns about the sideways axis by <paramref name="degrees"/>: an arm hanging down swings forwards.</summary>
    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * (MathF.PI / 180f));
}
