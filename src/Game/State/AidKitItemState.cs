/*
 * Holds one aid kit's progress in public fields; the properties read and write those same fields
 * and are marked JsonIgnore, so no value is stored twice.
 */
using System.Text.Json.Serialization;
using Vennarok.Skelvane.IO;

namespace Vennarok.Skelvane.State;

/// <summary>An aid kit placed in a level, by its scene object name.</summary>
public sealed class AidKitItemState : IRecord
{
    public string name = "";
    public bool pickedUp;
    public bool used;

    public AidKitItemState()
    {
    }

    public AidKitItemState(string name)
    {
        this.name = name;
    }

    [JsonIgnore]
    public string Name { get => name; set => name = value; }

    [JsonIgnore]
    public bool PickedUp { get => pickedUp; set => pickedUp = value; }

    [JsonIgnore]
    public bool Used { get => used; set => used = value; }

    /// <summary>
    /// Null means no fault; the flags are not checked because either bool value is valid.
    /// </summary>
    public string? FindFault() => RecordFaults.Text(name, nameof(name));
}
