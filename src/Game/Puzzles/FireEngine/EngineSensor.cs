namespace Vennarok.Skelvane.Puzzles.FireEngine;

/// <summary>What one button does to one gauge: the share of its full scale, one for each puzzle difficulty.</summary>
[Serializable]
public sealed class EngineSensor
{
    public EngineArrow? arrow;
    public float percentEasy;
    public float percentHard;

    public float Fraction(PuzzleDifficulty difficulty) => difficulty == PuzzleDifficulty.Hard ? percentHard : percentEasy;
}
