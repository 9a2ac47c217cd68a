using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Engine.UI;

/// <summary>Runs the UI inside the frame: input in the update phase, the picture after every late update.</summary>
internal sealed class UiDriver : Component
{
    private UiSystem system = null!;

    protected override void Awake() => system = UiSystem.For(SceneObject.Engine);

    protected override void Start() => StartRoutine(PaintEachFrame());

    protected override void Update() => system.Tick(Time.UnscaledDeltaTime);

    private IEnumerator PaintEachFrame()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;

            // Late updates may have moved, shown or hidden widgets since input ran.
            system.Layout();
            if (system.Painter is { } painter)
            {
                system.Paint(painter);
            }
        }
    }
}
