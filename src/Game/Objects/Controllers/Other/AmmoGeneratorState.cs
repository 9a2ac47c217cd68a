namespace Vennarok.Skelvane.Objects.Controllers.Other;

/// <summary>Whether a level's ammunition and aid kits were shared out yet; saved by name.</summary>
public enum AmmoGeneratorState
{
    GenerationRequired = 0,
    Completed = 1,
}
