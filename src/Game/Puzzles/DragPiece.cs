using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>
/// A puzzle piece the player drags in a close-up: it floats on a plane through itself while the pointer
/// moves and, when let go, snaps onto the drop target a short ray from it finds, or goes back.
/// Levers, gears, stones and the test piece differ only in their plane, their follow factor, their
/// drop ray and which targets take them.
/// </summary>
public abstract class DragPiece : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SoundInfo? beginDragSound;
    public SoundInfo? endDragSound;

    private readonly List<Action<DragPiece>> onEndDrag = [];
    private float distance;
    private Vector3 startPosition;
    private PuzzleRaycaster? pressing;

    public bool IsDragging { get; protected set; }

    public Vector3 StartPosition => startPosition;

    /// <summary>How far along the pointer ray the piece floats: below 1 draws it toward the camera.</summary>
    protected virtual float FollowFactor => 0.9f;

    protected virtual Vector3 PlaneNormal => Vector3.UnitZ;

    public void AddEndDragListener(Action<DragPiece> listener) => onEndDrag.Add(listener);

    public void RemoveEndDragListener(Action<DragPiece> listener) => onEndDrag.Remove(listener);

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsDragging || !CanBeginDrag() || eventData.PressRaycaster is not PuzzleRaycaster raycaster)
        {
            return;
        }

        var ray = raycaster.ScreenRay(eventData.Position);
        if (!ray.TryIntersect(Transform.Position, PlaneNormal, out distance))
        {
            return;
        }

        pressing = raycaster;
        startPosition = Transform.Position;
        IsDragging = true;
        OnDragBegun();
        ManagerLookup.Find(g => g.audioManager)?.Play(beginDragSound, SceneObject, false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || pressing is null)
        {
            return;
        }

        Follow(pressing.ScreenRay(eventData.Position), distance * FollowFactor);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging || pressing is null)
        {
            return;
        }

        var (origin, direction, length) = DropRay(pressing.ScreenRay(eventData.Position));
        var dropped = PhysicsQueries.Raycast(origin, direction, out var hit, length, PuzzleLayers.MarkerMask, TriggerQuery.Collide)
            && hit.Collider is not null && TryDrop(hit.Collider.SceneObject);
        if (dropped)
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(endDragSound, SceneObject, false);
        }
        else
        {
            ReturnToStart();
        }

        foreach (var listener in onEndDrag.ToArray())
        {
            listener(this);
        }

        pressing = null;
        IsDragging = KeepsDragMark(dropped);
    }

    protected virtual bool CanBeginDrag() => true;

    protected virtual void OnDragBegun()
    {
    }

    protected virtual void Follow(CameraRay ray, float alongRay) => Transform.Position = ray.At(alongRay);

    /// <summary>Where the drop ray starts, its direction and its length.</summary>
    protected abstract (Vector3 Origin, Vector3 Direction, float Length) DropRay(CameraRay pointer);

    /// <summary>Takes the target when it is free and accepts this piece (snapping onto it); false otherwise.</summary>
    protected abstract bool TryDrop(SceneObject target);

    protected virtual void ReturnToStart() => Transform.Position = startPosition;

    protected virtual bool KeepsDragMark(bool dropped) => false;
}
