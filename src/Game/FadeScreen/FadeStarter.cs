using System.Collections;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.FadeScreen;

/// <summary>A fade to black and back that a timeline asks for by setting <see cref="startFade"/>; it repeats while the flag stays set.</summary>
public sealed class FadeStarter : Component
{
    public bool startFade;
    public float fadeInTime;
    public float fadeOutTime;

    private bool fadeProcessing;

    public bool IsFadeProcessing => fadeProcessing;

    protected override void Update()
    {
        if (startFade && !fadeProcessing && GameManager.HasInstance && GameManager.Instance.fadeEffect is { } fade)
        {
            fadeProcessing = true;
            StartRoutine(FadeCycle(fade));
        }
    }

    private IEnumerator FadeCycle(FadeEffect fade)
    {
        try
        {
            while (fade.IsFadeProcessing())
            {
                yield return null;
            }

            yield return fade.FadeIn(fadeInTime);
            yield return fade.FadeOut(fadeOutTime);
        }
        finally
        {
            fadeProcessing = false;
        }
    }
}
