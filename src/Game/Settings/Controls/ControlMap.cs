using Vennarok.Engine.Input;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>
/// The player's bindings: for every action its keyboard and mouse bindings and its gamepad button. Binding a
/// key that another action holds swaps them: the other action takes what this one had, so nothing is left
/// without a key by accident. Walking is on keys only (the stick walks on the pad).
/// </summary>
public sealed class ControlMap
{
    private static readonly Logger logger = Logger.Create(typeof(ControlMap), true);
    private static readonly ControlAction[] actions = Enum.GetValues<ControlAction>();

    private readonly Binding[][] keys = new Binding[actions.Length][];
    private readonly Binding?[] pads = new Binding?[actions.Length];

    public ControlMap()
    {
        Reset();
    }

    public static IReadOnlyList<ControlAction> Actions => actions;

    public static bool IsWalk(ControlAction action) => action <= ControlAction.WalkRight;

    /// <summary>Escape cancels a rebinding and F11 belongs to the window, so neither can be bound.</summary>
    public static bool IsReserved(Binding binding) =>
        binding.Source == BindingSource.Key && (binding.Code == (int)Key.Escape || binding.Code == (int)Key.F11);

    public IReadOnlyList<Binding> Keys(ControlAction action) => keys[(int)action];

    public Binding? Pad(ControlAction action) => pads[(int)action];

    public void Reset()
    {
        foreach (var action in actions)
        {
            var (k, p) = Defaults(action);
            keys[(int)action] = k;
            pads[(int)action] = p;
        }
    }

    public bool IsDefault()
    {
        foreach (var action in actions)
        {
            var (k, p) = Defaults(action);
            if (!keys[(int)action].AsSpan().SequenceEqual(k) || pads[(int)action] != p)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether <paramref name="action"/> can hold <paramref name="binding"/> at all (Escape stays on pause from the defaults).</summary>
    public static bool Accepts(ControlAction action, Binding binding) =>
        binding.Source switch
        {
            BindingSource.Key => binding.Code != (int)Key.None,
            BindingSource.Gamepad => !IsWalk(action),
            _ => !IsWalk(action),
        };

    /// <summary>Binds the new key or button to the action; the action that had it, if any, takes the action's old one.</summary>
    public RebindResult Rebind(ControlAction action, Binding binding)
    {
        if (IsReserved(binding) || !Accepts(action, binding))
        {
            return RebindResult.Refused;
        }
        int a = (int)action;
        if (binding.Source == BindingSource.Gamepad)
        {
            var old = pads[a];
            ControlAction? swapped = null;
            foreach (var other in actions)
            {
                if (other != action && pads[(int)other] == binding)
                {
                    pads[(int)other] = old;
                    swapped = other;
                }
            }
            pads[a] = binding;
            return new RebindResult(true, swapped);
        }

        var previous = keys[a];
        ControlAction? taken = null;
        foreach (var other in actions)
        {
            int o = (int)other;
            if (other == action || Array.IndexOf(keys[o], binding) < 0)
            {
                continue;
            }
            var left = Without(keys[o], binding);
            keys[o] = left.Length > 0 ? left : Takeable(other, previous, binding);
            taken = other;
        }
        keys[a] = [binding];
        return new RebindResult(true, taken);
    }

    public List<ControlBinding> ToRecords()
    {
        var list = new List<ControlBinding>(actions.Length);
        foreach (var action in actions)
        {
            list.Add(new ControlBinding
            {
                action = action.ToString(),
                keys = string.Join(",", keys[(int)action]),
                pad = pads[(int)action]?.ToString() ?? "",
            });
        }
        return list;
    }

    /// <summary>
    /// The map the settings file describes: actions it does not name keep their defaults (an older file names
    /// none), and an entry that cannot be read keeps its action's defaults with one line in the log.
    /// </summary>
    public static ControlMap FromRecords(IReadOnlyList<ControlBinding>? records)
    {
        var map = new ControlMap();
        if (records is null)
        {
            return map;
        }
        foreach (var record in records)
        {
            if (!Enum.TryParse(record.action, out ControlAction action) || !Enum.IsDefined(action))
            {
                logger.Warn("Settings: the controls name an unknown action", record.action, "; it is left out.");
                continue;
            }
            if (!TryReadKeys(action, record.keys, out var k) || !TryReadPad(action, record.pad, out var p))
            {
                logger.Warn("Settings: the controls of", action, "cannot be read (", record.keys, "/", record.pad, "); they keep their defaults.");
                continue;
            }
            map.keys[(int)action] = k;
            map.pads[(int)action] = p;
        }
        return map;
    }

    private static bool TryReadKeys(ControlAction action, string text, out Binding[] read)
    {
        read = [];
        if (string.IsNullOrWhiteSpace(text))
        {
            return true;
        }
        var parts = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var list = new List<Binding>(parts.Length);
        foreach (var part in parts)
        {
            if (!Binding.TryParse(part, out var b) || b.Source == BindingSource.Gamepad || !Accepts(action, b))
            {
                return false;
            }
            if (!list.Contains(b))
            {
                list.Add(b);
            }
        }
        read = [.. list];
        return true;
    }

    private static bool TryReadPad(ControlAction action, string text, out Binding? read)
    {
        read = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            return true;
        }
        if (Binding.TryParse(text, out var b) && b.Source == BindingSource.Gamepad && Accepts(action, b))
        {
            read = b;
            return true;
        }
        return false;
    }

    private static Binding[] Without(Binding[] list, Binding binding) => Array.FindAll(list, b => b != binding);

    /// <summary>What of <paramref name="given"/> the action can take, but never the key it just lost.</summary>
    private static Binding[] Takeable(ControlAction action, Binding[] given, Binding lost) =>
        Array.FindAll(given, b => b != lost && Accepts(action, b) && (!IsWalk(action) || b.Source == BindingSource.Key));

    private static (Binding[] Keys, Binding? Pad) Defaults(ControlAction action) => action switch
    {
        ControlAction.WalkForward => ([Binding.Of(Key.W), Binding.Of(Key.Up)], null),
        ControlAction.WalkBack => ([Binding.Of(Key.S), Binding.Of(Key.Down)], null),
        ControlAction.WalkLeft => ([Binding.Of(Key.A), Binding.Of(Key.Left)], null),
        ControlAction.WalkRight => ([Binding.Of(Key.D), Binding.Of(Key.Right)], null),
        ControlAction.Use => ([Binding.Of(Key.E)], Binding.Of(GamepadButton.X)),
        ControlAction.Fire => ([Binding.Of(MouseButton.Left)], Binding.Of(GamepadButton.RightTrigger)),
        ControlAction.Sprint => ([Binding.Of(Key.LeftShift), Binding.Of(Key.RightShift)], Binding.Of(GamepadButton.LeftStick)),
        ControlAction.Crouch => ([Binding.Of(Key.C), Binding.Of(Key.LeftControl), Binding.Of(Key.RightControl)], Binding.Of(GamepadButton.B)),
        ControlAction.NextWeapon => ([Binding.WheelUp], Binding.Of(GamepadButton.RightBumper)),
        ControlAction.PreviousWeapon => ([Binding.WheelDown, Binding.Of(Key.Q)], Binding.Of(GamepadButton.LeftBumper)),
        ControlAction.AidKit => ([Binding.Of(Key.H)], Binding.Of(GamepadButton.Y)),
        ControlAction.Reload => ([Binding.Of(Key.R)], Binding.Of(GamepadButton.DpadLeft)),
        ControlAction.Pause => ([Binding.Of(Key.Escape)], Binding.Of(GamepadButton.Start)),
        ControlAction.Screenshot => ([Binding.Of(Key.F12)], null),
        _ => ([], null),
    };
}
