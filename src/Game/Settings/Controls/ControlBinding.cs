using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.Settings.Controls;

/// <summary>One action's bindings as the settings file keeps them: names the player can read ("E", "Mouse Left", "Pad X").</summary>
public sealed class ControlBinding : IRecord
{
    public string action = "";

    /// <summary>The keyboard and mouse bindings, comma-separated; "" for none.</summary>
    public string keys = "";

    /// <summary>The gamepad button; "" for none.</summary>
    public string pad = "";

    public string? FindFault() =>
        RecordFaults.Text(action, nameof(action)) ?? RecordFaults.Text(keys, nameof(keys)) ?? RecordFaults.Text(pad, nameof(pad));
}
