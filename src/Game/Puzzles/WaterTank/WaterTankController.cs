/*
 * Connects the tank's controls and scene objects to a rule set that holds all the puzzle's state.
 * Start picks the rules and subscribes to the lever and buttons, whose changes are passed on by
 * OnLever and OnButton. FixedUpdate advances the rules, and Update calls Mirror, which copies
 * their state onto divider, water, bridge, pipes, lamps and the controls themselves. Until Start
 * has run, strategy is null and these methods do nothing. Scene heights are only written, never
 * read back into the rules.
 */
using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.WaterTank;

/// <summary>
/// The tank across the sewer's way: a lever moves the divider between the basins, two buttons pour water,
/// and the bridge floats on the left basin. The rules of the puzzle difficulty run once per fixed step;
/// the scene follows them every frame. Nothing of it is saved: every visit starts with an empty tank.
/// </summary>
public sealed class WaterTankController : Component
{
    private static readonly Logger logger = Logger.Create<WaterTankController>(true);

    public WaterPipe? leftWaterPipe;
    public WaterPipe? rightWaterPipe;
    public SceneObject? divider;
    public SceneObject? leftWaterLevel;
    public SceneObject? rightWaterLevel;
    public SceneObject? barrier;
    public SceneObject? bridge;
    public SceneObject? drainLabel;
    public SceneObject? drainOpenedLabel;
    public IndicatorLight? drainOpenedIndicator;
    public SceneObject? drainClosedLabel;
    public IndicatorLight? drainClosedIndicator;
    public SceneObject? overflowLabel;
    public IndicatorLight? overflowIndicator;
    public IndicatorLight? levelIndicator;
    public SwitchInteractable? lever;
    public SwitchInteractable? leftWaterButton;
    public SwitchInteractable? rightWaterButton;
    public IndicatorLight? leftWaterButtonIndicator;
    public IndicatorLight? rightWaterButtonIndicator;
    public float dividerClosedY;
    public float dividerOpenedY;
    public float waterMinY;
    public float waterMaxY;
    public SoundInfo? dividerSound;

    /// <summary>How high the bridge floats above the left basin's surface.</summary>
    public const float BridgeAboveWater = 0.25f;

    private IWaterTankStrategy? strategy;
    /// <summary>
    /// The divider's state at the last Mirror, kept so that its sound plays on the change from
    /// resting to moving and not on every frame.
    /// </summary>
    private bool isDividerMoving;
    private bool completionShown;

    public IWaterTankStrategy? Strategy => strategy;

    protected override void Start()
    {
        // Difficulty and step length are read once here; the rules keep their per-step amounts, so
        // a later change of either does not reach this tank.
        strategy = Create(WorldStateManager.Default.PuzzleDifficulty, Time.FixedDeltaTime);
        lever?.AddStateChangeListener(OnLever);
        leftWaterButton?.AddStateChangeListener(OnButton);
        rightWaterButton?.AddStateChangeListener(OnButton);
        // Puts the scene in the starting state at once: divider raised, both basins empty.
        Mirror();
    }

    protected override void OnDestroy()
    {
        lever?.RemoveStateChangeListener(OnLever);
        leftWaterButton?.RemoveStateChangeListener(OnButton);
        rightWaterButton?.RemoveStateChangeListener(OnButton);
    }

    /// <summary>The rules of a puzzle difficulty, with its rates turned into amounts per step of <paramref name="fixedStepSeconds"/>.</summary>
    public static IWaterTankStrategy Create(PuzzleDifficulty difficulty, float fixedStepSeconds) => difficulty == PuzzleDifficulty.Hard
        ? new HardWaterTankStrategy(fixedStepSeconds)
        : new EasyWaterTankStrategy(fixedStepSeconds);

    protected override void FixedUpdate() => strategy?.Step();

    protected override void Update() => Mirror();

    private void OnLever(SwitchInteractable sender, SwitchState state)
    {
        // Reacts as the lever starts to move, not when it comes to rest, so the divider sets off
        // together with the pull.
        if (state == SwitchState.OPENING)
        {
            strategy?.OnLeverOpened(true);
        }
        else if (state == SwitchState.CLOSING)
        {
            strategy?.OnLeverOpened(false);
        }
    }

    private void OnButton(SwitchInteractable sender, SwitchState state)
    {
        // Only the press counts. The button's way back, which Follow starts once the pour is over,
        // must not ask for another pour.
        if (state != SwitchState.OPENING || strategy is null)
        {
            return;
        }

        if (sender == leftWaterButton)
        {
            strategy.OnLeftWaterButtonPush();
        }
        else
        {
            strategy.OnRightWaterButtonPush();
        }
    }

    private void Mirror()
    {
        if (strategy is not { } s)
        {
            return;
        }

        if (lever is not null)
        {
            Follow(lever, s.LeverOpened);
            // The lamp passed here, levelIndicator, shows whether the lever can be used, not how
            // high the water is.
            Usable(lever, !s.LeverLocked, levelIndicator);
        }

        Button(leftWaterButton, leftWaterPipe, leftWaterButtonIndicator, s.LeftWaterButtonPushed, s.LeftWaterButtonLocked);
        Button(rightWaterButton, rightWaterPipe, rightWaterButtonIndicator, s.RightWaterButtonPushed, s.RightWaterButtonLocked);
        Indicators(s);

        // Both ends are excluded, so a divider going from 0 to 100 sounds once on leaving 0, and a
        // reversal halfway does not sound again.
        var moving = s.DividerPosition > s.DividerPositionClosed && s.DividerPosition < s.DividerPositionOpened;
        if (moving && !isDividerMoving)
        {
            ManagerLookup.Find(g => g.audioManager)?.Play(dividerSound, divider ?? SceneObject, false);
        }

        isDividerMoving = moving;
        SetHeight(divider, Map(s.DividerPosition, s.DividerPositionClosed, s.DividerPositionOpened, dividerClosedY, dividerOpenedY));
        var leftSurface = Map(s.LeftWaterLevel, 0, s.WaterLevelMax, waterMinY, waterMaxY);
        SetHeight(leftWaterLevel, leftSurface);
        SetHeight(rightWaterLevel, Map(s.RightWaterLevel, 0, s.WaterLevelMax, waterMinY, waterMaxY));
        // The bridge uses the height just worked out for the left surface, so the two move in the
        // same frame. With waterMinY -1 and waterMaxY 1, a level of 12.5 out of 50 puts the
        // surface at -0.5 and the bridge at -0.25.
        SetHeight(bridge, leftSurface + BridgeAboveWater);
        // Completed stays true, so the flag limits the barrier's removal and the log line to one
        // time.
        if (s.Completed && !completionShown)
        {
            completionShown = true;
            barrier?.SetActive(false);
            logger.Log("Completed");
        }
    }

    private void Indicators(IWaterTankStrategy s)
    {
        var drainShown = s.DrainIndicator != IndicatorState.Hidden;
        Show(drainLabel, drainShown);
        Show(drainOpenedLabel, drainShown);
        Show(drainClosedLabel, drainShown);
        Show(drainOpenedIndicator?.SceneObject, drainShown);
        Show(drainClosedIndicator?.SceneObject, drainShown);
        // Hidden matches neither branch: the lamps are inactive by then and their light is left
        // alone. Otherwise exactly one of the pair is lit, the opened lamp for On and the closed
        // lamp for Off.
        if (s.DrainIndicator == IndicatorState.On)
        {
            drainOpenedIndicator?.SuccessLight();
            drainClosedIndicator?.TurnOff();
        }
        else if (s.DrainIndicator == IndicatorState.Off)
        {
            drainOpenedIndicator?.TurnOff();
            drainClosedIndicator?.SuccessLight();
        }

        Show(overflowLabel, s.OverflowIndicator != IndicatorState.Hidden);
        Show(overflowIndicator?.SceneObject, s.OverflowIndicator != IndicatorState.Hidden);
        if (s.OverflowIndicator == IndicatorState.On)
        {
            overflowIndicator?.SuccessLight();
        }
        else if (s.OverflowIndicator == IndicatorState.Off)
        {
            overflowIndicator?.TurnOff();
        }
    }

    private static void Button(SwitchInteractable? button, WaterPipe? pipe, IndicatorLight? indicator, bool pushed, bool locked)
    {
        // Set before the check for a missing button, so a pipe still shows its water without one.
        if (pipe is not null)
        {
            pipe.Opened = pushed;
        }

        if (button is null)
        {
            return;
        }

        Follow(button, pushed);
        Usable(button, !locked, indicator);
    }

    /// <summary>Moves a control to the pose the rules say once it is at rest (a pull in progress is left to finish).</summary>
    private static void Follow(SwitchInteractable control, bool opened)
    {
        // A control that is OPENING or CLOSING matches neither branch and is looked at again next
        // frame. This is how the lever swings open by itself when an overflow forces the divider
        // up.
        var state = control.Switch.state;
        if (opened && state == SwitchState.CLOSED)
        {
            control.Switch.isLocked = false;
            control.Open();
        }
        else if (!opened && state == SwitchState.OPENED)
        {
            control.Switch.isLocked = false;
            control.Close();
        }
    }

    private static void Usable(SwitchInteractable control, bool usable, IndicatorLight? indicator)
    {
        // Locked controls are disabled, so the lamp doubles as a sign that the control will
        // respond.
        if (control.Enabled != usable)
        {
            control.Enabled = usable;
        }

        if (usable)
        {
            indicator?.SuccessLight();
        }
        else
        {
            indicator?.TurnOff();
        }
    }

    private static void Show(SceneObject? thing, bool shown)
    {
        if (thing is not null && thing.ActiveSelf != shown)
        {
            thing.SetActive(shown);
        }
    }

    /// <summary>
    /// Clamps the share to 0 to 1, so the result stays between low and high, and low may be the
    /// larger of the two. An empty range returns low instead of dividing by zero.
    /// </summary>
    private static float Map(float value, float from, float to, float low, float high) =>
        to == from ? low : low + ((high - low) * Math.Clamp((value - from) / (to - from), 0f, 1f));

    private static void SetHeight(SceneObject? thing, float y)
    {
        if (thing is null)
        {
            return;
        }

        var p = thing.Transform.LocalPosition;
        // Writes only on a change, and only Y, so X and Z stay as the scene has them.
        if (p.Y != y)
        {
            thing.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
        }
    }
}
