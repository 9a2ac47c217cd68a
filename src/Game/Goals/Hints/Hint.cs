using Vennarok.Engine.Localisation;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.Goals.Hints;

/// <summary>One small step towards a goal, shown to the player who asks for help.</summary>
public sealed class Hint
{
    /// <summary>The term of the head doctor's name, chosen per game; only the grave hint names him.</summary>
    public static Func<string> HeadDoctorNameTerm { get; set; } = () => WorldStateManager.Default.NameHeadDoctor;

    public HintName hintType;
    public HintPuzzleDifficulty hintDifficulty;
    public string hintText = "";
    public bool completed;

    public Hint()
    {
    }

    public Hint(HintName type, string text, HintPuzzleDifficulty difficulty = HintPuzzleDifficulty.All)
    {
        hintType = type;
        hintText = text;
        hintDifficulty = difficulty;
    }

    public HintName Type => hintType;

    public bool Completed => completed;

    public string Text
    {
        get
        {
            var localization = Localization.Default;
            if (hintType != HintName.FindGrave)
            {
                return localization.Get(hintText);
            }

            var nameTerm = HeadDoctorNameTerm();
            return localization.Format(hintText, nameTerm.Length > 0 ? localization.Get(nameTerm) : "");
        }
    }

    public void Done() => completed = true;

    public void Clear() => completed = false;

    /// <summary>Read anew each time, so a change of puzzle difficulty counts from the next choice of hint.</summary>
    public bool EqualsCurrentPuzzleDifficulty() => FitsPuzzleDifficulty(WorldStateManager.Default.PuzzleDifficulty);

    public bool FitsPuzzleDifficulty(PuzzleDifficulty current) => hintDifficulty switch
    {
        HintPuzzleDifficulty.All => true,
        HintPuzzleDifficulty.Easy => current == PuzzleDifficulty.Easy,
        HintPuzzleDifficulty.Hard => current == PuzzleDifficulty.Hard,
        _ => false,
    };
}
