using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Trainings;

/// <summary>
/// The HUD's training layer. The first time the player meets a feature it pauses the game on that
/// feature's page; finishing the page is remembered in the settings, so no later game shows it again.
/// One page is up at a time: a request that comes while a page shows waits its turn, and the game is
/// resumed only when the last page closes, and only if this layer was the one that paused it.
/// </summary>
public sealed class TrainingController : Component
{
    public SceneObject? canvas;

    private readonly List<TrainingMenu> trainingMenus = [];
    private readonly Queue<Training> waiting = new();
    private readonly Subscriptions subscriptions = new();
    private TrainingMenu? shown;
    private bool pausedByUs;

    public Training? ShownTraining => shown?.training;

    protected override void OnEnable()
    {
        trainingMenus.Clear();
        SceneObject.GetComponentsInChildren(trainingMenus, includeInactive: true);
        subscriptions.Add(
            EventBus.Subscribe<TrainingRequested>(e => OnRequested(e.training)),
            EventBus.Subscribe<TrainingCompleted>(e => OnCompleted(e.training)));
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnRequested(Training training)
    {
        Logger.Default.Log("Training.Show", training);
        if (SettingsManager.Default.IsTrainingCompleted(training) || Find(training) is not { } menu)
        {
            return;
        }

        if (shown is not null)
        {
            if (shown.training != training && !waiting.Contains(training))
            {
                waiting.Enqueue(training);
            }

            return;
        }

        Show(menu);
    }

    private void Show(TrainingMenu menu)
    {
        canvas?.SetActive(true);
        menu.SceneObject.SetActive(true);
        shown = menu;
        if (!PauseHandler.IsPaused)
        {
            PauseHandler.Pause();
            pausedByUs = true;
        }
    }

    private void OnCompleted(Training training)
    {
        SettingsManager.Default.SetTrainingCompleted(training);
        if (Find(training) is not { } menu)
        {
            return;
        }

        menu.SceneObject.SetActive(false);
        if (!ReferenceEquals(menu, shown))
        {
            return;
        }

        shown = null;
        while (waiting.Count > 0)
        {
            var next = waiting.Dequeue();
            if (!SettingsManager.Default.IsTrainingCompleted(next) && Find(next) is { } nextMenu)
            {
                Show(nextMenu);
                return;
            }
        }

        canvas?.SetActive(false);

        // After the map page the game stays paused: the in-game menu opens the map on the same notice.
        if (training != Training.Map && pausedByUs)
        {
            PauseHandler.Resume();
        }

        pausedByUs = false;
    }

    private TrainingMenu? Find(Training training) => trainingMenus.Find(m => m.training == training);
}
