using System.Numerics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The clown never stands quite still: his body rocks from side to side on his feet and his head lolls
/// against the rhythm, slow enough to look like breathing, wrong enough to look like something else.
/// </summary>
public sealed class ClownSway : Component
{
    public Transform? body;
    public Transform? head;
    public float swayDegrees = 3.5f;
    public float headDegrees = 7f;

    /// <summary>Rocks a second.</summary>
    public float swaySpeed = 0.45f;

    /// <summary>Where in the rock this clown starts, so several of them do not move as one.</summary>
    public float phase;

    private Quaternion headRest = Quaternion.Identity;

    protected override void Awake()
    {
        if (head is not null)
        {
            headRest = head.LocalRotation;
        }
    }

    protected override void Update()
    {
        var angle = (float)(2 * Math.PI * ((Engine.Timing.Time.GameTime * swaySpeed) + phase));
        if (body is not null)
        {
            body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Radians(swayDegrees) * MathF.Sin(angle));
        }

        if (head is not null)
        {
            // The head lags a quarter beat behind the body and nods a little as it goes.
            var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Radians(headDegrees) * MathF.Sin(angle - (MathF.PI / 2)));
            var nod = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Radians(headDegrees * 0.4f) * MathF.Sin(2 * angle));
            head.LocalRotation = headRest * roll * nod;
        }
    }

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);
}
