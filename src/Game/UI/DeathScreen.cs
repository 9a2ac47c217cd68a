using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Player.Events;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// After the player dies: black, the death picture, back from black, a pause in real seconds, then the
/// newest save loads again - or, in the final battle, the endings follow.
/// </summary>
public sealed class DeathScreen : Component
{
    public SceneObject? screen;
    public float screenShowTime = 3f;

    private readonly Subscriptions subscriptions = new();
    private Routine? running;

    public bool IsRunning => running is { IsRunning: true };

    protected override void OnEnable() => subscriptions.Add(EventBus.Subscribe<PlayerDied>(OnPlayerDie));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    public void OnPlayerDie()
    {
        // A second death notice while the sequence runs would load the save twice.
        if (IsRunning)
        {
            return;
        }

        running = StartRoutine(ShowScreens());
    }

    public IEnumerator ShowScreens()
    {
        var fade = GameManager.Instance.fadeEffect;
        if (fade is not null)
        {
            while (fade.IsFadeProcessing())
            {
                yield return null;
            }

            yield return fade.FadeIn(0);
        }

        screen?.SetActive(true);
        if (fade is not null)
        {
            yield return fade.FadeOut(0);
        }

        yield return new WaitForSecondsRealtime(screenShowTime);
        if (GameManager.Instance.levelManager?.CurrentScene == SceneType.FinalBattle)
        {
            EventBus.Dispatch(new EndingsRequested());
        }
        else
        {
            GameManager.Instance.LoadLastSave();
        }
    }
}
