using System.Numerics;

namespace Vennarok.Skelvane.Content.Scenes.Locations.Town3;

/// <summary>
/// Where things stand in the street by the amusement park. The street runs east along +X from the
/// roadblock towards the town square (west end) to the storm-drain wall with the sewer gate (east end);
/// the park's fence and gate are on its north side (-Z), the fire and the fire engine halfway along.
/// </summary>
public static class Town3Layout
{
    public const float StreetStart = -6f;
    public const float StreetLength = 62f;
    public const float DrainWallX = 50f;

    public static readonly Vector3 ArrivalFromTown1 = new(-3f, 0, 0);
    public static readonly Vector3 TestStart = new(8f, 0, 0);

    // The park gate and what hangs on and around it.
    public const float ParkGateX = 12f;
    public const float FenceZ = -6.4f;
    public static readonly Vector3 ParkGateLock = new(ParkGateX + 0.15f, 1.1f, FenceZ + 0.1f);
    public static readonly Vector3 GateNote = new(ParkGateX + 1.85f, 1.45f, FenceZ + 0.23f);
    public static readonly Vector3 Announcement = new(8f, 1.6f, FenceZ + 0.5f);
    public static readonly Vector3 ScissorsCrate = new(16.5f, 0.12f, -5.4f);
    public static readonly Vector3 Scissors = ScissorsCrate + new Vector3(0, 0.84f, 0);
    public static readonly Vector3 BehindParkGate = new(ParkGateX, 1.5f, -9.5f);
    public static readonly Vector3 BalloonAtGate = new(ParkGateX, 2.3f, -4.6f);

    /// <summary>Across the whole street between the crate of the scissors and the fire engine: whoever goes on towards the fire sets the balloon off.</summary>
    public static readonly Vector3 TowardsTheFire = new(19.5f, 1f, 0);

    // The fire across the street and the engine that fights it.
    public const float FireX = 32f;
    public static readonly Vector3 FireEngine = new(24.5f, 0, -1.9f);
    public static readonly Vector3 PumpPanel = new(24.2f, 1.15f, -0.66f);
    public static readonly Vector3 HoseReel = new(22.1f, 0.9f, -0.6f);
    public static readonly Vector3 Hydrant = new(24.5f, 0.12f, 4.3f);
    public static readonly Vector3 BalloonAtFire = new(FireX - 2.5f, 2.4f, 0.5f);
    public static readonly Vector3 PastTheFire = new(FireX + 4f, 1f, 0);

    // The storm drain and the sewer behind its gate.
    public static readonly Vector3 SewerGate = new(DrainWallX, 0, 0);
    public static readonly Vector3 SewerChain = new(DrainWallX - 0.32f, 1.05f, -0.72f);
    public static readonly Vector3 BalloonAtSewer = new(DrainWallX - 1.7f, 2.1f, 0);
    public static readonly Vector3 InsideTheGate = new(DrainWallX + 1.4f, 1f, 0);
    public static readonly Vector3 DownTheTunnel = new(DrainWallX + 3.6f, 1f, 0);
    public static readonly Vector3 SewerExit = new(DrainWallX + 6.3f, 0, 0);
    public static readonly Vector3 SaveRecorder = new(2f, 0.92f, 5.1f);
}
