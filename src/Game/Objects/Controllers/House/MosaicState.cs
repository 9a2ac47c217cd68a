namespace Vennarok.Skelvane.Objects.Controllers.House;

/// <summary>The steps of the mosaic in the father's office; saved by name.</summary>
public enum MosaicState
{
    NotSolved = 0,
    Solved = 1,
    Completed = 2,
}
