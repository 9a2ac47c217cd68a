/*
 * Turns a click into a TrainingCompleted event; TrainingController, which finds the page by its
 * training value, records it as done and hides the page.
 */
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.UI;

namespace Vennarok.Skelvane.Trainings;

/// <summary>One explanation page; its continue button reports the training as done.</summary>
public sealed class TrainingMenu : Component
{
    public Training training;
    public Button? continueButton;

    private UiListenerSubscription? click;

    protected override void Start()
    {
        if (continueButton is not null)
        {
            click = UiListenerSubscription.OnClick(continueButton, () => EventBus.Dispatch(new TrainingCompleted(training)));
        }
    }

    /// <summary>
    /// Not on disable: the controller hides a page by switching it off, and only Start subscribes
    /// the button.
    /// </summary>
    protected override void OnDestroy() => click?.Unsubscribe();
}
