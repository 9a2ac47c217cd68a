using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles;

/// <summary>
/// Deals a puzzle's variant once per game and re-applies it whenever the puzzle's objects are enabled.
/// The variant lives in the world record under this object's name, so loading an older slot of the
/// same game never deals again.
/// </summary>
public abstract class PuzzleInitializer : Component
{
    private PuzzleState? state;

    protected PuzzleInitializer()
    {
        Logger = Logger.Create(GetType(), true);
    }

    /// <summary>The answer of the dealt variant, for the puzzle hint menu; empty when the puzzle has none.</summary>
    public string RightAnswer { get; protected set; } = "";

    public PuzzleState Record => state ??= WorldStateManager.Default.GetPuzzleState(Name);

    public PuzzleInitState State
    {
        get => Enum.TryParse<PuzzleInitState>(Record.state, false, out var value) && Enum.IsDefined(value)
            ? value
            : PuzzleInitState.NotInitialised;
        set => Record.state = value.ToString();
    }

    protected Logger Logger { get; }

    /// <summary>Chooses the variant, applies it, sets the answer and stores the choice.</summary>
    protected abstract void Initialise();

    /// <summary>Applies the stored variant again; false when the stored choice cannot be used.</summary>
    protected abstract bool LoadState();

    /// <summary>Adds a parameter unless one of that name is already stored: the first write wins.</summary>
    public void SetParameter(string name, string value)
    {
        foreach (var parameter in Record.parameters)
        {
            if (parameter.name == name)
            {
                return;
            }
        }

        Record.parameters.Add(new PuzzleParameter(name, value));
    }

    public string GetParameter(string name)
    {
        foreach (var parameter in Record.parameters)
        {
            if (parameter.name == name)
            {
                return parameter.value;
            }
        }

        return "";
    }

    protected override void OnEnable()
    {
        // Looked up afresh: a load or a new game replaces the world record.
        state = WorldStateManager.Default.GetPuzzleState(Name);
        if (State == PuzzleInitState.Initialised)
        {
            if (LoadState())
            {
                return;
            }

            // A damaged record would break this puzzle on every load of the game; deal it again instead.
            EngineLog.Write(LogLevel.Warning, Logger.BuildLine("Stored variant unusable, dealing again:", Describe(state)));
            state.parameters.Clear();
            RightAnswer = "";
        }

        Initialise();
        State = PuzzleInitState.Initialised;
        WorldStateManager.Default.Save();
    }

    private static string Describe(PuzzleState record)
    {
        var parts = new List<string>(record.parameters.Count);
        foreach (var parameter in record.parameters)
        {
            parts.Add(parameter.name + "=\"" + parameter.value + "\"");
        }

        return parts.Count == 0 ? "no parameters" : string.Join(", ", parts);
    }
}
