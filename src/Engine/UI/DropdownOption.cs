namespace Vennarok.Engine.UI;

/// <summary>One entry of a drop-down: a localisation term, or plain text when <see cref="IsTerm"/> is false.</summary>
public sealed record DropdownOption(string Text, bool IsTerm = true);
