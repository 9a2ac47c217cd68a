using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Interaction;

namespace Vennarok.Skelvane.Content.Tests.Scenes;

/// <summary>
/// Where a crouching player can get to in the loaded scene, found by flooding a grid from the respawn points:
/// a cell is open when there is floor under it no more than a step above or a short drop below its
/// neighbour's, and a crouching body stood on it touches nothing solid. Doors and gates count as open (a
/// door is the player's to open), and so do things the player uses (pick-ups, locks, notes).
/// </summary>
internal sealed class ReachabilitySweep
{
    public const float Cell = 0.3f;
    public const float Step = 0.35f;
    public const float Drop = 1.2f;
    public const float BodyRadius = 0.33f;

    /// <summary>The crouched body is 1 m tall: what lies above a step and below that blocks it.</summary>
    public const float BodyCentre = Step + BodyRadius;

    /// <summary>How far from the eyes a thing can be used (a little short of the interaction's reach).</summary>
    public const float Reach = 2.4f;

    private const int MaxCells = 400_000;

    private readonly PhysicsWorld world;
    private readonly Dictionary<(int X, int Z), float> floors = [];
    private readonly PhysicsShape[] overlaps = new PhysicsShape[16];
    private readonly RaycastHit[] hits = new RaycastHit[8];

    /// <param name="world">The physics of the loaded scene when none is given.</param>
    public ReachabilitySweep(PhysicsWorld? world = null)
    {
        this.world = world ?? PhysicsQueries.World;
    }

    public int CellCount => floors.Count;

    /// <summary>Floods from every start (feet positions).</summary>
    public void Flood(IEnumerable<Vector3> starts)
    {
        var queue = new Queue<(int X, int Z)>();
        foreach (var start in starts)
        {
            var key = Key(start);
            if (!floors.ContainsKey(key) && FloorUnder(key, start.Y + 0.05f) is { } floor)
            {
                floors[key] = floor;
                queue.Enqueue(key);
            }
        }

        (int, int)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        while (queue.Count > 0 && floors.Count < MaxCells)
        {
            var here = queue.Dequeue();
            var level = floors[here];
            foreach (var (dx, dz) in steps)
            {
                var next = (here.X + dx, here.Z + dz);
                if (floors.ContainsKey(next) || FloorUnder(next, level) is not { } floor || !BodyFits(next, floor))
                {
                    continue;
                }

                floors[next] = floor;
                queue.Enqueue(next);
            }
        }
    }

    /// <summary>Whether the cell under <paramref name="feet"/> was walked onto, at that height.</summary>
    public bool IsOpen(Vector3 feet) => floors.TryGetValue(Key(feet), out var floor) && MathF.Abs(floor - feet.Y) < 0.05f;

    /// <summary>Whether something at <paramref name="target"/> is within reach of the eyes (crouched or standing) from some open cell.</summary>
    public bool CanReach(Vector3 target)
    {
        var around = (int)MathF.Ceiling(Reach / Cell);
        var centre = Key(target);
        for (var x = centre.X - around; x <= centre.X + around; x++)
        {
            for (var z = centre.Z - around; z <= centre.Z + around; z++)
            {
                if (!floors.TryGetValue((x, z), out var floor))
                {
                    continue;
                }

                var feet = new Vector3(x * Cell, floor, z * Cell);
                var eyeLow = feet + new Vector3(0, 0.9f, 0);
                var eyeHigh = feet + new Vector3(0, 1.65f, 0);
                if (Vector3.Distance(eyeLow, target) <= Reach || Vector3.Distance(eyeHigh, target) <= Reach)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static (int X, int Z) Key(Vector3 p) => ((int)MathF.Round(p.X / Cell), (int)MathF.Round(p.Z / Cell));

    /// <summary>The height of the floor of a cell reached from a floor at <paramref name="level"/>, or null where there is none in step.</summary>
    private float? FloorUnder((int X, int Z) cell, float level)
    {
        var origin = new Vector3(cell.X * Cell, level + Step + 0.02f, cell.Z * Cell);
        var count = world.RaycastAll(origin, -Vector3.UnitY, hits, Step + 0.02f + Drop);
        for (var i = 0; i < count; i++)
        {
            if (!Passable(hits[i].Collider) && hits[i].Normal.Y > 0.7f)
            {
                return hits[i].Point.Y;
            }
        }

        return null;
    }

    private bool BodyFits((int X, int Z) cell, float floor)
    {
        var centre = new Vector3(cell.X * Cell, floor + BodyCentre, cell.Z * Cell);
        var count = world.OverlapSphere(centre, BodyRadius, overlaps);
        for (var i = 0; i < count; i++)
        {
            if (!Passable(overlaps[i].Owner as Collider))
            {
                return false;
            }
        }

        return true;
    }

    // A shape that belongs to no collider of a scene (a bare test world's) is solid.
    private static bool Passable(Collider? collider) =>
        collider is not null && (collider.IsTrigger
        || collider.SceneObject.GetComponentInParent<Switch>(includeInactive: true) is not null
        || collider.SceneObject.GetComponent<Interactable>() is not null);
}
