using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// The picture sequence of one ending: it plays when its object is activated and tells its listeners
/// when it has run its length (in real seconds, so a paused clock cannot hold the results back).
/// </summary>
public sealed class EndingCutscene : Component
{
    public float duration = 6f;

    public event Action<EndingCutscene>? Stopped;

    public bool IsPlaying { get; private set; }

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable() => IsPlaying = false;

    private IEnumerator Play()
    {
        IsPlaying = true;
        yield return new WaitForSecondsRealtime(duration);
        IsPlaying = false;
        Stopped?.Invoke(this);
    }
}
