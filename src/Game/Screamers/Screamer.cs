using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Screamers;

/// <summary>
/// A scripted scare that happens once per game. Whether it has happened is kept in the save slot
/// under the object's name, so a load never plays it a second time.
/// </summary>
public abstract class Screamer : Component
{
    protected readonly Subscriptions subscriptions = new();
    protected ScreamerState? state;

    public ScreamerStateInfo State
    {
        get => Parse(Record.state);
        set => Record.state = value.ToString();
    }

    private ScreamerState Record => state ??= StateManager.Default.GetScreamerState(Name);

    public abstract void StartScreamer();

    public void SetState(ScreamerStateInfo value) => State = value;

    public void UpdateState()
    {
        if (State == ScreamerStateInfo.NeedStart)
        {
            State = ScreamerStateInfo.Completed;
        }
    }

    protected override void OnEnable()
    {
        // Fetched afresh each time: a load or a new game replaces the slot's records.
        state = StateManager.Default.GetScreamerState(Name);
        State = Parse(state.state);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private static ScreamerStateInfo Parse(string text) =>
        Enum.TryParse<ScreamerStateInfo>(text, out var value) && Enum.IsDefined(value) && !int.TryParse(text, out _)
            ? value
            : ScreamerStateInfo.NeedStart;
}
