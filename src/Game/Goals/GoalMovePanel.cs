/*
 * Runs the goal panel as a routine started by GoalShowEvent: an open goal goes to ShowCurrentGoal,
 * a completed one to ShowChangeGoals, which may continue into ShowCurrentGoal for whatever comes
 * next. Both build rows, place the panel, wait for an active player, animate and finish in Hide.
 * The state field gates new notices, while currentGoal and currentOptionalGoals remember what was
 * already announced so that it isn't repeated. ResetPanel clears that memory when the component is
 * enabled and when the main menu loads.
 */
using System.Collections;
using System.Numerics;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Pause.Events;

namespace Vennarok.Skelvane.Goals;

/// <summary>
/// The HUD goal panel. It slides down from the top edge to announce a new goal (and any optional goals
/// that opened with it), or to tick a finished one and then fade in what comes next. One showing at a
/// time: a notice that arrives meanwhile is dropped, and the finishing sequence shows the next goal itself.
/// </summary>
public sealed class GoalMovePanel : Component
{
    public const float SlideTime = 0.3f;
    public const float FadeTime = 0.5f;
    /// <summary>
    /// Seconds the panel rests in view; each newly announced optional goal adds OptionalShowTime,
    /// so two of them give 3 + 1 + 1 = 5.
    /// </summary>
    public const float ShowTime = 3f;
    public const float OptionalShowTime = 1f;

    public RectTransform? panel;
    public Prefab? goalTogglePrefab;
    public CanvasGroup? canvasGroup;
    public SoundInfo? moveDownPanelSound;
    public SoundInfo? moveUpPanelSound;
    public SoundInfo? completeGoalSound;
    public SoundInfo? nextGoalSound;

    /// <summary>
    /// Optional goals already announced. Entries outlive the showing and go only in ResetPanel,
    /// otherwise each later notice would list the same open goals again.
    /// </summary>
    private readonly List<Goal> currentOptionalGoals = [];
    private readonly List<GoalToggle> rows = [];
    private readonly Subscriptions subscriptions = new();
    private GoalMoveState state;
    /// <summary>
    /// The resting place of the panel in full view, taken from its authored position; the slides
    /// are measured from it.
    /// </summary>
    private Vector2 endPosition;
    private bool endPositionRead;
    private Goal? currentGoal;
    private Routine? running;

    public GoalMoveState State => state;

    public IReadOnlyList<GoalToggle> Rows => rows;

    protected override void OnEnable()
    {
        // Read only once: after a showing the panel is left at its slid-away position, and reading
        // that on a later enable would shift the resting place.
        if (!endPositionRead && panel is not null)
        {
            endPosition = panel.AnchoredPosition;
            endPositionRead = true;
        }

        ResetPanel();
        subscriptions.Add(
            EventBus.Subscribe<GoalShowEvent>(e => OnGoalShow(e.goal)),
            EventBus.Subscribe<MainMenuLoaded>(ResetPanel),
            EventBus.Subscribe<Paused>(e =>
            {
                // Pausing only makes the panel transparent; the routine and its rows are left
                // alone, so the same showing is visible again afterwards.
                if (canvasGroup is not null)
                {
                    canvasGroup.Alpha = e.isPaused ? 0f : 1f;
                }
            }));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void OnGoalShow(Goal goal)
    {
        // Rows of two showings would mix in one panel, so a notice is dropped here, not queued.
        if (state == GoalMoveState.Showing)
        {
            return;
        }

        running = StartRoutine(goal.Completed ? ShowChangeGoals(goal) : ShowCurrentGoal(goal, useFade: false));
    }

    /// <summary>Stops any showing and forgets what was announced, so the next game announces everything anew.</summary>
    public void ResetPanel()
    {
        // The routine has to stop before the rows go, or it would keep moving the panel and
        // working on destroyed rows.
        StopRoutine(running);
        running = null;
        Hide();
        currentGoal = null;
        currentOptionalGoals.Clear();
    }

    private IEnumerator ShowCurrentGoal(Goal? goal, bool useFade)
    {
        // The starting point moves away from the resting place by the height of each row added.
        // With a resting Y of 0 and two rows 40 high, the slide begins at -80.
        var start = endPosition;
        var showTime = ShowTime;
        var added = false;
        // A goal that was the last one announced gets no second row, though optional goals opened
        // since then can still bring the panel up.
        if (goal is not null && !ReferenceEquals(goal, currentGoal))
        {
            currentGoal = goal;
            start.Y -= AddRow(goal.Text).Height;
            added = true;
        }

        foreach (var optional in GameManager.Instance.goalManager?.GetOptionalGoals() ?? [])
        {
            if (!currentOptionalGoals.Contains(optional))
            {
                currentOptionalGoals.Add(optional);
                start.Y -= AddRow(optional.Text).Height;
                showTime += OptionalShowTime;
                added = true;
            }
        }

        // Nothing new to tell, so the panel is put away without sound or delay.
        if (!added)
        {
            Hide();
            yield break;
        }

        // When fading in, the panel already rests in view from the finishing sequence, so it stays
        // put and its new rows begin transparent.
        Place(useFade ? endPosition : start);
        SetRowsVisible(useFade ? 0f : 1f);
        state = GoalMoveState.Showing;
        // The state is already Showing here, so notices that come while the player is inactive are
        // dropped as well.
        yield return WaitForActivePlayer();
        if (useFade)
        {
            Play(nextGoalSound);
            yield return Fade(0f, 1f);
        }
        else
        {
            Play(moveDownPanelSound);
            yield return Slide(start, endPosition);
        }

        yield return new WaitForSeconds(showTime);
        Play(moveUpPanelSound);
        // The way out uses the height of the rows now in the panel, also after a fade, where start
        // was not used for the entrance.
        yield return Slide(endPosition, start);
        Hide();
    }

    private IEnumerator ShowChangeGoals(Goal goal)
    {
        // The finished goal is not stored in currentGoal, which keeps naming the last goal
        // announced as open.
        var row = AddRow(goal.Text);
        var start = endPosition with { Y = endPosition.Y - row.Height };
        Place(start);
        SetRowsVisible(1f);
        state = GoalMoveState.Showing;
        yield return WaitForActivePlayer();
        Play(moveDownPanelSound);
        yield return Slide(start, endPosition);
        yield return new WaitForSeconds(1f);
        Play(completeGoalSound);
        row.IsOn = true;
        yield return new WaitForSeconds(1f);

        // The manager is asked only now, after the tick has been shown, so the answer is the goal
        // current at this moment.
        if (HasSomethingNew(out var next))
        {
            yield return Fade(1f, 0f);
            // The ticked row must go first, because ShowCurrentGoal adds its own rows to the same
            // panel.
            DestroyRows();
            // The nested routine also slides the panel away and hides it, so this one ends right
            // after it.
            yield return ShowCurrentGoal(next, useFade: true);
            yield break;
        }

        Play(moveUpPanelSound);
        yield return Slide(endPosition, start);
        Hide();
    }

    /// <summary>
    /// True when the current goal wants showing and differs from the last one announced, or when an
    /// optional goal has opened that was not announced yet. The current goal is handed out in both
    /// cases and may be null.
    /// </summary>
    private bool HasSomethingNew(out Goal? next)
    {
        var goals = GameManager.Instance.goalManager;
        next = goals?.GetCurrentGoal();
        if (next is not null && !ReferenceEquals(next, currentGoal) && next.ShowGoal)
        {
            return true;
        }

        foreach (var optional in goals?.GetOptionalGoals() ?? [])
        {
            if (!currentOptionalGoals.Contains(optional))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Creates a row under the panel, unticked, and registers it so that fading and DestroyRows
    /// reach it. A missing panel, template or GoalToggle throws.
    /// </summary>
    private GoalToggle AddRow(string text)
    {
        if (panel is null || goalTogglePrefab is null)
        {
            throw new InvalidOperationException("GoalMovePanel: the panel and its row template must be set");
        }

        var row = goalTogglePrefab.Instantiate(Vector3.Zero, Quaternion.Identity, panel.Transform).GetComponent<GoalToggle>()
            ?? throw new InvalidOperationException("GoalMovePanel: the row template has no GoalToggle");
        row.Text = text;
        row.IsOn = false;
        rows.Add(row);
        return row;
    }

    private IEnumerator Slide(Vector2 from, Vector2 to)
    {
        var began = Time.GameTime;
        while (true)
        {
            // After 0.15 of the 0.3 seconds t is 0.5. The clamp makes a late frame land exactly on
            // the target instead of past it.
            var t = (float)Math.Clamp((Time.GameTime - began) / SlideTime, 0, 1);
            Place(Vector2.Lerp(from, to, t));
            if (t >= 1f)
            {
                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator Fade(float from, float to)
    {
        var began = Time.GameTime;
        while (Time.GameTime - began < FadeTime)
        {
            SetRowsVisible(from + (to - from) * (float)((Time.GameTime - began) / FadeTime));
            yield return null;
        }

        // The loop ends before the last step is drawn, so the final value is set here; without it
        // a fade out could leave the rows faintly visible.
        SetRowsVisible(to);
    }

    private static IEnumerator WaitForActivePlayer()
    {
        while (GameManager.Instance.playerManager is not { } players || !players.IsActivePlayer())
        {
            yield return null;
        }
    }

    private void Place(Vector2 position)
    {
        if (panel is not null)
        {
            panel.AnchoredPosition = position;
            panel.SceneObject.SetActive(true);
        }
    }

    private void Hide()
    {
        // Going back to Waiting is what lets the next notice in.
        state = GoalMoveState.Waiting;
        DestroyRows();
        panel?.SceneObject.SetActive(false);
    }

    private void DestroyRows()
    {
        foreach (var row in rows)
        {
            if (!row.SceneObject.IsDestroyed)
            {
                SceneObject.DestroyImmediate(row.SceneObject);
            }
        }

        rows.Clear();
    }

    private void SetRowsVisible(float alpha)
    {
        foreach (var row in rows)
        {
            row.SetVisible(alpha);
        }
    }

    private void Play(SoundInfo? sound)
    {
        if (sound is not null)
        {
            GameManager.Instance.audioManager?.Play(sound, SceneObject, false);
        }
    }
}
