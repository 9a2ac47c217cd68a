using System.Collections;
using Vennarok.Engine.Input;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Autoplay;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Autoplay;

/// <summary>The small moves every location's route makes: doors, items, prompts, close-ups, checks.</summary>
public sealed class RouteMoves(AutoplayScreens screens)
{
    public AutoplayScreens Screens { get; } = screens;

    /// <summary>The moves with a fresh pair of hands.</summary>
    public static RouteMoves Create() => new(new AutoplayScreens(new AutoplayHands()));

    public AutoplayHands Hands => Screens.Hands;

    /// <summary>Uses a door's leaf when the door stands closed, and waits until it is open.</summary>
    public IEnumerator OpenIfClosed(string doorName)
    {
        var door = AutoplayHands.Find(doorName).GetComponent<Switch>() ?? throw new AutoplayStuckException(doorName + " is no door");
        if (door.state == SwitchState.CLOSED)
        {
            yield return Hands.Use(doorName + " leaf");
            yield return Hands.Until(() => door.state == SwitchState.OPENED, 3, doorName + " to open");
        }
    }

    /// <summary>Picks the item up and closes the panel that shows it.</summary>
    public IEnumerator TakeItem(string name)
    {
        yield return Hands.Use(name);
        yield return Hands.Until(() => AutoplayScreens.IsShown("InventoryItemPanel"), 2, "the item panel for " + name);
        yield return Screens.Click("ItemPanelClose");
        yield return Hands.Until(() => !AutoplayScreens.IsShown("InventoryItemPanel"), 2, "the item panel to close");
    }

    /// <summary>
    /// Waits for the prompt and leaves it: "later" the first time the rating is asked for, "never" after.
    /// A prompt the settings have turned off does not come, and is not waited for.
    /// </summary>
    public IEnumerator DismissPrompt(string route)
    {
        var settings = SettingsManager.Default;
        if (!(route == RouteTables.FollowUs ? settings.FollowUsActive : settings.RateUsActive))
        {
            yield break;
        }

        yield return Screens.WaitForRoute(route, 5);
        yield return Screens.Click(route == RouteTables.FollowUs ? "Resume" : AutoplayScreens.IsShown("Never") ? "Never" : "Later");
        yield return Screens.WaitForRoute(null, 5);
    }

    /// <summary>Leaves the close-up of <paramref name="closeUpOwner"/> with the Interact tap.</summary>
    public IEnumerator Back(string closeUpOwner)
    {
        var closeUp = AutoplayHands.Find(closeUpOwner).GetComponentInChildren<LookSystem>(includeInactive: true)
            ?? throw new AutoplayStuckException(closeUpOwner + " has no close-up");
        Expect(closeUp.IsActive, closeUpOwner + " is not seen close up");
        yield return Hands.Tap(InputNames.Interact);
        Expect(!closeUp.IsActive, "the close-up of " + closeUpOwner + " stays open");
    }

    /// <summary>One entry of the goal list by its id (a name the story visits twice has two).</summary>
    public static bool EntryDone(string id)
    {
        foreach (var goal in AutoplayHands.Game.goalManager!.Goals)
        {
            if (goal.id == id)
            {
                return goal.completed;
            }
        }

        throw new AutoplayStuckException("the goal list has no " + id);
    }

    public static T Controller<T>(string name) where T : class =>
        AutoplayHands.Find(name).GetComponent<T>() ?? throw new AutoplayStuckException($"{name} has no {typeof(T).Name}");

    /// <summary>What the route takes for granted at this point; otherwise the step is stuck with <paramref name="reason"/>.</summary>
    public static void Expect(bool condition, string reason)
    {
        if (!condition)
        {
            throw new AutoplayStuckException(reason + " at " + AutoplayHands.Where);
        }
    }
}
