using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Common;

/// <summary>
/// A beam from the laser's muzzle along its forward to the first thing in the way, or <see cref="maxLength"/>
/// ahead when nothing is. The beam is a thin bar (its child <see cref="lr"/>) stretched between the two ends.
/// </summary>
public sealed class Laser : Component
{
    public float maxLength = 20f;
    public Transform? lr;

    public Vector3 StartPoint { get; private set; }

    public Vector3 EndPoint { get; private set; }

    protected override void Start() => Trace();

    protected override void Update() => Trace();

    private void Trace()
    {
        var start = Transform.Position;
        var forward = Transform.Forward;
        // The beam's own bar and anything on the laser's object never stop it.
        var end = PhysicsQueries.Raycast(start + forward * 0.01f, forward, out var hit, maxLength) && !IsOwn(hit) ? hit.Point : start + forward * maxLength;
        StartPoint = start;
        EndPoint = end;
        if (lr is not null)
        {
            float length = Vector3.Distance(start, end);
            lr.Position = (start + end) / 2;
            lr.Rotation = Transform.Rotation;
            var thickness = lr.LocalScale;
            lr.LocalScale = new Vector3(thickness.X, thickness.Y, MathF.Max(length, 0.001f));
        }
    }

    private bool IsOwn(RaycastHit hit)
    {
        for (var t = (hit.Shape.Owner as Collider)?.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
            {
                return true;
            }
        }

        return false;
    }
}
