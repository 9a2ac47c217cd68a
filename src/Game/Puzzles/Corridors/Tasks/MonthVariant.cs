namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>A month and the days it has.</summary>
public sealed class MonthVariant
{
    public int dayCount;
    public string monthName = "";
}
