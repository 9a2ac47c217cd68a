using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Goals.Events;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Maps.Events;

namespace Vennarok.Skelvane.Goals.Hints;

/// <summary>Reports a hint of the goal list as done when the player takes a level's paper map.</summary>
public sealed class HintDoneOnMap : Component
{
    public MapItemInfo? map;
    public GoalName goal;
    public HintName hint;

    private readonly Subscriptions subscriptions = new();

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<MapAdded>(OnMapAdded));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnMapAdded(MapAdded added)
    {
        if (map is not null && added.info.name == map.name)
        {
            EventBus.Dispatch(new HintDoneEvent(goal, hint));
        }
    }
}
