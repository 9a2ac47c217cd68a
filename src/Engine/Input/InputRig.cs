using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Input;

/// <summary>
/// The set of on-screen controls with named switches. A control bound to a switch is shown only while the
/// switch is on (the game turns "Interact" and "Attack" on when they can be used).
/// </summary>
public sealed class InputRig
{
    private readonly List<TouchControl> controls = new();
    private readonly Dictionary<string, bool> switches = new(StringComparer.Ordinal);

    public bool Enabled { get; set; } = true;
    public IReadOnlyList<TouchControl> Controls => controls;

    public T Add<T>(T control) where T : TouchControl
    {
        controls.Add(control);
        return control;
    }

    public TouchControl? Find(string name)
    {
        foreach (var c in controls)
        {
            if (c.Name == name)
            {
                return c;
            }
        }
        return null;
    }

    public void SetSwitch(string name, bool on) => switches[name] = on;

    /// <summary>Switches never set read as on, so a rig works before the game first sets them.</summary>
    public bool GetSwitch(string name) => !switches.TryGetValue(name, out bool on) || on;

    public bool IsShown(TouchControl c) => Enabled && c.Visible && (c.SwitchName is null || GetSwitch(c.SwitchName));

    /// <summary>Steps every shown control; a control that disappears lets go of its inputs.</summary>
    public void Update(InputSystem input)
    {
        foreach (var c in controls)
        {
            if (IsShown(c))
            {
                c.Update(input);
            }
            else if (c.IsPressed)
            {
                c.Reset(input);
            }
        }
    }

    public void Draw(UiDrawList ui)
    {
        foreach (var c in controls)
        {
            if (IsShown(c))
            {
                c.Draw(ui);
            }
        }
    }
}
