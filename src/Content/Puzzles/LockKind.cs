namespace Vennarok.Skelvane.Content.Puzzles;

/// <summary>Which keypad a code safe is built with.</summary>
public enum LockKind
{
    /// <summary>Digit keys, erase and confirm, with a display.</summary>
    Digital,

    /// <summary>Latching digit keys and a confirm key.</summary>
    Analog,

    /// <summary>Four number wheels and a confirm key.</summary>
    Wheels,
}
