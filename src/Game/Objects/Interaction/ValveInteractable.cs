using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Objects.Interaction;

/// <summary>
/// A wheel that drives a gate: turning it opens the gate over <see cref="openTime"/>, the wheel
/// spinning while the gate moves; with <see cref="closeAfterOpen"/> the gate closes again over
/// <see cref="closeTime"/>. It can be used again only once the gate is closed.
/// </summary>
public sealed class ValveInteractable : Interactable
{
    public Switch? gate;
    public SceneObject? valve;
    public float speedRotateValve = 90f;
    public float openTime = 3f;
    public float closeTime = 3f;
    public bool closeAfterOpen;
    public SoundInfo? openRotationSound;
    public SoundInfo? closeRotationSound;
    public SoundInfo? graveMoveLoop;

    private bool canInteract = true;

    public bool CanBeUsed => canInteract;

    public override bool CanInteract(SceneObject character) => base.CanInteract(character) && canInteract;

    public override bool Interact(SceneObject character)
    {
        if (!CanInteract(character))
        {
            return false;
        }

        Gate.SetDuration(openTime);
        var done = base.Interact(character);
        canInteract = false;
        return done;
    }

    private bool listening;

    // Added from code, the valve is enabled before its gate is set: it starts listening at Start then.
    protected override void OnEnable() => Listen(true);

    protected override void Start()
    {
        // Without authored targets the valve drives its gate.
        if (Targets.Count == 0 && gate is not null)
        {
            SetTarget(gate);
        }

        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool on)
    {
        if (gate is null || listening == on)
        {
            return;
        }

        listening = on;
        if (on)
        {
            gate.AddStateChangeListener(OnGateChanged);
        }
        else
        {
            gate.RemoveStateChangeListener(OnGateChanged);
        }
    }

    private Switch Gate => gate ?? throw new InvalidOperationException("ValveInteractable: no gate on " + Name);

    private void OnGateChanged(SwitchState state)
    {
        StopAllRoutines();
        var audio = ManagerLookup.Find(g => g.audioManager);
        switch (state)
        {
            case SwitchState.OPENING:
                audio?.Play(openRotationSound, valve, false);
                StartRoutine(Spin(-speedRotateValve));
                break;
            case SwitchState.OPENED:
                audio?.Stop(valve);
                if (closeAfterOpen)
                {
                    Gate.SetDuration(closeTime);
                    Gate.Close();
                }

                break;
            case SwitchState.CLOSING:
                audio?.Play(closeRotationSound, valve, false);
                audio?.Play(graveMoveLoop, Gate.SceneObject, false);
                StartRoutine(Spin(speedRotateValve));
                break;
            case SwitchState.CLOSED:
                audio?.Stop(valve);
                audio?.Stop(Gate.SceneObject);
                canInteract = true;
                break;
        }
    }

    private IEnumerator Spin(float degreesPerSecond)
    {
        while (valve is not null)
        {
            var turn = Quaternion.CreateFromAxisAngle(valve.Transform.Up, degreesPerSecond * Time.DeltaTime * (MathF.PI / 180f));
            valve.Transform.Rotation = Quaternion.Normalize(turn * valve.Transform.Rotation);
            yield return null;
        }
    }
}
