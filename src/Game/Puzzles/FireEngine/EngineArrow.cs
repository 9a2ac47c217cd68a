using System.Collections;
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.Routines;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>
/// One pressure gauge of the pump panel: the object is the needle's pivot, its face towards +Z, and the
/// reading is how far the needle stands turned clockwise from zero. A movement takes the movement time
/// whatever its length; a burst is told when the needle has gone as far as it can.
/// </summary>
public sealed class EngineArrow : Component
{
    public float angleArrowRotation = 180f;
    public float timeArrowRotation = 0.5f;
    public float currentAngleRotation;

    /// <summary>True while the needle falls back to zero after a burst.</summary>
    public bool isArrowMove;

    public readonly List<Action<EngineArrow>> onPressureExceeded = [];

    private Quaternion zeroRotation;
    private bool zeroRecorded;
    private Routine? movement;
    private float movingTo;
    private bool burstOnArrival;

    public void Initialise(float angle, float time, float current)
    {
        RecordZero();
        StopMovement();
        angleArrowRotation = angle;
        timeArrowRotation = time;
        isArrowMove = false;
        Show(current);
    }

    /// <summary>Drives the gauge by <paramref name="fraction"/> of full scale, by the rule of the game's puzzle difficulty.</summary>
    public void Turn(float fraction)
    {
        // Falling back after a burst, the needle takes no more pressure: the whole panel is being emptied.
        if (isArrowMove)
        {
            return;
        }

        var move = GaugeMove.Plan(currentAngleRotation, angleArrowRotation, fraction, WorldStateManager.Default.PuzzleDifficulty);
        if (move.BurstsAtOnce)
        {
            Exceeded();
            return;
        }

        MoveTo(move.Target, move.Bursts);
    }

    /// <summary>Sends the needle back to zero; a needle already on its way back goes on as it is.</summary>
    public void Reset()
    {
        if (isArrowMove)
        {
            return;
        }

        isArrowMove = true;
        MoveTo(0f, false);
    }

    public bool IsMaxRotation() => GaugeMove.IsFull(currentAngleRotation, angleArrowRotation);

    /// <summary>Puts the needle on full scale at once, stopping any movement.</summary>
    public void SetMaxRotation()
    {
        RecordZero();
        StopMovement();
        isArrowMove = false;
        Show(angleArrowRotation);
    }

    public float GetDeltaAngleRotation(float fraction) => angleArrowRotation * fraction;

    protected override void OnDisable()
    {
        // A needle hidden mid-movement (the close-up left) would be left between readings: it lands
        // where it was going, and a burst it was heading for still happens.
        if (movement is not null)
        {
            movement = null;
            Arrive(movingTo, burstOnArrival);
        }
    }

    private void MoveTo(float target, bool burstsOnArrival)
    {
        RecordZero();
        StopMovement();
        if (!SceneObject.ActiveInHierarchy)
        {
            Arrive(target, burstsOnArrival);
            return;
        }

        (movingTo, burstOnArrival) = (target, burstsOnArrival);
        movement = StartRoutine(Move(target, burstsOnArrival));
    }

    private IEnumerator Move(float target, bool burstsOnArrival)
    {
        var start = currentAngleRotation;
        var elapsed = 0f;
        while (elapsed < timeArrowRotation)
        {
            Show(start + ((target - start) * (elapsed / timeArrowRotation)));
            yield return null;
            elapsed += Time.DeltaTime;
        }

        movement = null;
        Arrive(target, burstsOnArrival);
    }

    private void Arrive(float target, bool bursts)
    {
        Show(target);
        isArrowMove = false;
        if (bursts)
        {
            Exceeded();
        }
    }

    private void StopMovement()
    {
        if (movement is not null)
        {
            StopRoutine(movement);
            movement = null;
        }
    }

    private void Exceeded()
    {
        foreach (var listener in onPressureExceeded.ToArray())
        {
            listener(this);
        }
    }

    private void Show(float reading)
    {
        currentAngleRotation = reading;
        // The face looks along +Z, so clockwise from the front is a negative turn about +Z.
        Transform.LocalRotation = zeroRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -reading * (MathF.PI / 180f));
    }

    private void RecordZero()
    {
        if (!zeroRecorded)
        {
            zeroRotation = Transform.LocalRotation;
            zeroRecorded = true;
        }
    }
}
