namespace Vennarok.Skelvane.Puzzles.Corridors.Tasks;

/// <summary>A liar riddle: the words over the corridor, the words over each door, and which door (from 1) leads on.</summary>
public sealed class LieVariant
{
    public string topHint = "";
    public string[] doorHints = [];
    public int exitNumber = 1;
}
