using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Utils.Extensions;

public static class GameManagerExtension
{
    /// <summary>
    /// Runs <paramref name="action"/> once the game manager is ready, but never sooner than
    /// <paramref name="minTimeout"/> game seconds from now.
    /// </summary>
    public static Routine WhenGameManagerReady(this Component component, Action action, float minTimeout)
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(action);
        return component.StartRoutine(WaitReady(action, minTimeout));
    }

    private static IEnumerator WaitReady(Action action, float minTimeout)
    {
        yield return new WaitForSeconds(minTimeout);
        while (!GameManager.Instance.IsReady)
        {
            yield return null;
        }

        action();
    }
}
