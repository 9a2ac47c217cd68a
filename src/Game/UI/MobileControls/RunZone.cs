using Vennarok.Engine.Character;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.UI.MobileControls;

/// <summary>
/// The outer ring of the movement control: pushing the joystick's knob into it makes the player
/// sprint. The zone may be made of several overlapping parts; sprinting stops only once the knob
/// has left every one of them.
/// </summary>
public sealed class RunZone : Component
{
    public TouchJoystick? walkCollider;
    public SpeedChangeAbility? speedChange;
    public UiRect[] parts = [];

    private bool[] inside = [];
    private int enterCount;

    public int EnterCount => enterCount;

    protected override void Start()
    {
        speedChange ??= SceneObject.FindFirst<SpeedChangeAbility>();
        inside = new bool[parts.Length];
    }

    public void OnKnobEnter()
    {
        enterCount++;
        speedChange?.TryStart();
    }

    public void OnKnobExit()
    {
        if (enterCount == 0)
        {
            return;
        }

        enterCount--;
        if (enterCount == 0)
        {
            speedChange?.TryStop();
        }
    }

    protected override void Update()
    {
        if (walkCollider is null || inside.Length != parts.Length)
        {
            return;
        }

        var knob = walkCollider.IsPressed ? walkCollider.KnobRect : default;
        for (var i = 0; i < parts.Length; i++)
        {
            var now = walkCollider.IsPressed && Overlaps(knob, parts[i]);
            if (now == inside[i])
            {
                continue;
            }

            inside[i] = now;
            if (now)
            {
                OnKnobEnter();
            }
            else
            {
                OnKnobExit();
            }
        }
    }

    private static bool Overlaps(UiRect a, UiRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
