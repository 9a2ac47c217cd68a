using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>Turns an object freely under a drag, to look at it from every side: right turns it left about the vertical, up tips it.</summary>
public sealed class RotateObject : Component, IBeginDragHandler, IDragHandler
{
    public Transform? rotateObject;
    public float sensitive = 0.3f;

    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
        var target = rotateObject ?? Transform;
        var delta = eventData.Delta;
        if (delta == Vector2.Zero)
        {
            return;
        }

        // A positive turn about world up swings the front to the left; screen Y grows downward, so a
        // drag up (negative delta) tips the top away from the viewer.
        var tip = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Radians(-delta.Y * sensitive));
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Radians(delta.X * sensitive));
        target.Rotation = Quaternion.Normalize(tip * turn * target.Rotation);
    }

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);
}
