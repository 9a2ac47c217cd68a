using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Puzzles.HanoiTowers;

/// <summary>
/// A slider of the lever panel. It moves only up and down its slot (its local height, between the bottom
/// and the top line) and, let go, takes the line of the mark behind it if that line is open to it;
/// otherwise it drops back to the height of its line.
/// </summary>
public sealed class HanoiLever : DragPiece
{
    public const float DropRayLength = 5f;

    public float bottomY;
    public float centerY = 0.25f;
    public float topY = 0.5f;
    public readonly List<HanoiLeverState> leverStates = [];
    public IndicatorLight? indicatorLight;
    public bool canInteract = true;

    private readonly List<LeverState> available = new(HanoiLines.LineCount);
    private LeverState state = LeverState.Bottom;
    private Action<HanoiLever>? onBeginDrag;

    /// <summary>The lines it may be let go onto, as the lock last worked them out.</summary>
    public IReadOnlyList<LeverState> AvailableStates => available;

    /// <summary>The line it stands on; setting it moves it to that line's height.</summary>
    public LeverState CurrentState
    {
        get => state;
        set
        {
            state = value;
            UpdatePositionByState();
        }
    }

    public void SetBeginDragListener(Action<HanoiLever>? listener) => onBeginDrag = listener;

    public void SetInteract(bool value) => canInteract = value;

    /// <summary>Its own lamp: lit while it is the top lever of its line.</summary>
    public void SetActiveLight(bool value)
    {
        if (value)
        {
            indicatorLight?.SuccessLight();
        }
        else
        {
            indicatorLight?.TurnOff();
        }
    }

    /// <summary>Takes the lines it may go to and lights the marks of those lines.</summary>
    public void SetAvailable(IReadOnlyList<LeverState> lines)
    {
        available.Clear();
        for (var i = 0; i < lines.Count; i++)
        {
            available.Add(lines[i]);
        }

        UpdateLevelStates();
    }

    public void UpdateLevelStates()
    {
        foreach (var mark in leverStates)
        {
            if (available.Contains(mark.state))
            {
                mark.TurnOn();
            }
            else
            {
                mark.TurnOff();
            }
        }
    }

    public void UpdatePositionByState()
    {
        var local = Transform.LocalPosition;
        local.Y = HeightOf(state);
        Transform.LocalPosition = local;
    }

    public float HeightOf(LeverState line) => line switch
    {
        LeverState.Center => centerY,
        LeverState.Top => topY,
        _ => bottomY,
    };

    protected override Vector3 PlaneNormal => Transform.Forward;

    protected override float FollowFactor => 1f;

    protected override bool CanBeginDrag() => canInteract;

    protected override void OnDragBegun()
    {
        onBeginDrag?.Invoke(this);
        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }

    protected override void Follow(CameraRay ray, float alongRay)
    {
        var point = ray.At(alongRay);
        var parent = Transform.Parent;
        var inParent = parent is null ? point : parent.InverseTransformPoint(point);
        var local = Transform.LocalPosition;
        local.Y = Math.Clamp(inParent.Y, bottomY, topY);
        Transform.LocalPosition = local;
    }

    protected override (Vector3 Origin, Vector3 Direction, float Length) DropRay(CameraRay pointer) =>
        (Transform.Position, Transform.Forward, DropRayLength);

    protected override bool TryDrop(SceneObject target)
    {
        var mark = target.GetComponent<HanoiLeverState>();
        if (mark is null || !leverStates.Contains(mark) || !available.Contains(mark.state))
        {
            return false;
        }

        CurrentState = mark.state;
        return true;
    }

    protected override void ReturnToStart() => UpdatePositionByState();
}
