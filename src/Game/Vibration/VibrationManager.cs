using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Vibration;

/// <summary>
/// Short vibrations for doors, pick-ups, hits and presses. Every request reschedules a cut-off one
/// real second later, so a vibration never outlasts the last request by more than that.
/// </summary>
public sealed class VibrationManager
{
    public const float StopDelay = 1f;

    private static VibrationManager? defaultManager;

    private Routine? stopVibration;
    private bool subscribed;

    public static VibrationManager Default => defaultManager ??= new VibrationManager();

    /// <summary>Where the patterns play; the desktop default only logs and keeps time.</summary>
    public IHapticDevice Device { get; set; } = new DesktopHaptics();

    /// <summary>Where the delayed starts and the cut-off run (the game manager unless a test says otherwise).</summary>
    public Func<Component?> RoutineHost { get; set; } = () => GameManager.HasInstance ? GameManager.Instance : null;

    public bool IsInitialised { get; private set; }

    public bool UseVibration => SettingsManager.Default.Vibration;

    public void Initialize()
    {
        if (!subscribed)
        {
            // Never dropped: the manager lives as long as the process.
            EventBus.Subscribe<HapticVibration>(OnHapticVibration);
            subscribed = true;
        }

        IsInitialised = true;
    }

    public void StartVibration(HapticType pattern)
    {
        StopVibration();
        Device.Play(pattern);
    }

    public void StopVibration()
    {
        var host = RoutineHost();
        if (stopVibration is { IsRunning: true } pending)
        {
            pending.Stop();
        }

        stopVibration = host is { SceneObject.ActiveInHierarchy: true } ? host.StartRoutine(StopLater()) : null;
        if (stopVibration is null)
        {
            Device.StopAll();
        }
    }

    internal static void Reset() => defaultManager = null;

    private void OnHapticVibration(HapticVibration request)
    {
        // The setting is read when the request arrives, so a delayed one is dropped as well.
        if (!UseVibration)
        {
            return;
        }

        if (request.delay > 0 && RoutineHost() is { SceneObject.ActiveInHierarchy: true } host)
        {
            host.StartRoutine(StartLater(request.hapticType, request.delay));
        }
        else
        {
            StartVibration(request.hapticType);
        }
    }

    private IEnumerator StartLater(HapticType pattern, float delay)
    {
        yield return new WaitForSeconds(delay);
        StartVibration(pattern);
    }

    private IEnumerator StopLater()
    {
        yield return new WaitForSecondsRealtime(StopDelay);
        stopVibration = null;
        Device.StopAll();
    }
}
