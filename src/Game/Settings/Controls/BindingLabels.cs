using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>How a key, mouse or pad button reads on screen: a letter as it stands, the rest by its name in the current language.</summary>
public static class BindingLabels
{
    public static string Name(Binding binding, Localization localization)
    {
        string id = binding.ToString();
        if (localization.TryGet("Keys/" + id, out var text))
        {
            return text;
        }
        return binding.Source switch
        {
            BindingSource.Key when binding.Code is >= (int)Key.D0 and <= (int)Key.D9 => ((char)binding.Code).ToString(),
            BindingSource.Gamepad => ((GamepadButton)binding.Code).ToString(),
            _ => id,
        };
    }

    /// <summary>The keyboard and mouse bindings of an action, "E" or "Left Shift / Right Shift"; a dash for none.</summary>
    public static string Keys(ControlMap map, ControlAction action, Localization localization)
    {
        var keys = map.Keys(action);
        if (keys.Count == 0)
        {
            return localization.Get("Keys/None");
        }
        if (keys.Count == 1)
        {
            return Name(keys[0], localization);
        }
        var names = new List<string>(keys.Count);
        for (int i = 0; i < keys.Count; i++)
        {
            // Both Shift keys (or both Ctrl, both Alt) read as one name.
            if (PairedWith(keys[i]) is { } pair && Contains(keys, pair.Other))
            {
                if (!pair.IsLeft)
                {
                    continue;
                }
                names.Add(localization.Get("Keys/" + pair.Name));
                continue;
            }
            names.Add(Name(keys[i], localization));
        }
        return string.Join(" / ", names);
    }

    private static (Binding Other, bool IsLeft, string Name)? PairedWith(Binding b) => b.Source != BindingSource.Key ? null : (Key)b.Code switch
    {
        Key.LeftShift => (Binding.Of(Key.RightShift), true, "Shift"),
        Key.RightShift => (Binding.Of(Key.LeftShift), false, "Shift"),
        Key.LeftControl => (Binding.Of(Key.RightControl), true, "Ctrl"),
        Key.RightControl => (Binding.Of(Key.LeftControl), false, "Ctrl"),
        Key.LeftAlt => (Binding.Of(Key.RightAlt), true, "Alt"),
        Key.RightAlt => (Binding.Of(Key.LeftAlt), false, "Alt"),
        _ => null,
    };

    private static bool Contains(IReadOnlyList<Binding> list, Binding b)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] == b)
            {
                return true;
            }
        }
        return false;
    }

    public static string Pad(ControlMap map, ControlAction action, Localization localization)
    {
        if (ControlMap.IsWalk(action))
        {
            return localization.Get("Keys/LeftStick");
        }
        return map.Pad(action) is { } pad ? Name(pad, localization) : localization.Get("Keys/None");
    }

    /// <summary>The one key a prompt names: the first keyboard binding, or the pad button while the pad is in use.</summary>
    public static string Prompt(ControlMap map, ControlAction action, bool gamepad, Localization localization)
    {
        if (gamepad && map.Pad(action) is { } pad)
        {
            return Name(pad, localization);
        }
        var keys = map.Keys(action);
        return keys.Count > 0 ? Name(keys[0], localization) : localization.Get("Keys/None");
    }
}
