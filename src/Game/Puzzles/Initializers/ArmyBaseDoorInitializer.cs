using System.Collections;
using System.Globalization;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Puzzles.ArmyBaseDoor;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Initializers;

/// <summary>
/// Deals the code of the army-base door in the sewer. At the easy puzzles a paper on the lock gives a clue
/// to it; at the hard ones the computer by the door shows a date in August 1991 and the sheet on the wall
/// lists a code for every day of the week.
/// </summary>
public sealed class ArmyBaseDoorInitializer : PuzzleInitializer
{
    public const string CurrentVariant = "currentVariant";
    public const float LabelSeconds = 3f;

    public LockBase? armyBaseDoorLock;
    public SceneObject? paperOnLock;
    public Label? paperLabel;
    public SceneObject? weeklyCodes;
    public Label? weeklyCodesLabel;
    public SceneObject? dateOnComputer;
    public readonly List<ArmyBaseDoorEasyVariant> easyVariants = [];
    public readonly List<ArmyBaseDoorHardVariant> hardVariants = [];

    private readonly List<Label> dateLabels = [];
    private Routine? screensaver;

    /// <summary>The date on the computer at the hard puzzles (null at the easy ones), as dealt.</summary>
    public DateTime? ShownDate { get; private set; }

    protected override void Initialise()
    {
        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        var value = hard
            ? RandomSource.Shared.Next(ArmyBaseDoorRules.FirstDay, ArmyBaseDoorRules.LastDay + 1)
            : VariantDealer.Deal(RandomSource.Shared, RequireEasy());
        Apply(value, hard);
        SetParameter(CurrentVariant, VariantDealer.Write(value));
        Logger.Log("Initialised:", GetParameter(CurrentVariant));
    }

    protected override bool LoadState()
    {
        var stored = GetParameter(CurrentVariant);
        var hard = WorldStateManager.Default.PuzzleDifficulty == PuzzleDifficulty.Hard;
        if (!int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            || (hard ? value < ArmyBaseDoorRules.FirstDay || value > ArmyBaseDoorRules.LastDay : value >= RequireEasy()))
        {
            return false;
        }

        Apply(value, hard);
        Logger.Log("State loaded:", stored);
        return true;
    }

    private void Apply(int value, bool hard)
    {
        paperOnLock?.SetActive(!hard);
        weeklyCodes?.SetActive(hard);
        dateOnComputer?.SetActive(hard);
        string code;
        if (hard)
        {
            code = ArmyBaseDoorRules.HardCode(hardVariants, value);
            ShownDate = ArmyBaseDoorRules.DateOf(value);
            WriteSheet();
            StartScreensaver(ShownDate.Value.ToString("d", CultureInfo.CurrentCulture));
        }
        else
        {
            var variant = easyVariants[value];
            code = variant.code;
            ShownDate = null;
            paperLabel?.SetTerm(variant.hint);
        }

        armyBaseDoorLock?.SetCode(code);
        RightAnswer = code;
    }

    private void WriteSheet()
    {
        if (weeklyCodesLabel is null)
        {
            return;
        }

        var lines = new List<string>(hardVariants.Count);
        foreach (var line in hardVariants)
        {
            lines.Add(Localization.Default.Get("Weekdays/" + line.dayOfWeek) + " \u2014 " + line.code);
        }

        weeklyCodesLabel.Text = string.Join("\n", lines);
    }

    private void StartScreensaver(string date)
    {
        if (screensaver is not null)
        {
            StopRoutine(screensaver);
            screensaver = null;
        }

        dateLabels.Clear();
        dateOnComputer?.GetComponentsInChildren(dateLabels, includeInactive: true);
        foreach (var label in dateLabels)
        {
            label.Text = date;
            label.SceneObject.SetActive(false);
        }

        if (dateLabels.Count > 0 && SceneObject.ActiveInHierarchy)
        {
            screensaver = StartRoutine(Screensaver());
        }
    }

    /// <summary>The date wanders over the screen: one label at a time, each for a few seconds of game time, round and round.</summary>
    private IEnumerator Screensaver()
    {
        var wait = new WaitForSeconds(LabelSeconds);
        while (true)
        {
            foreach (var label in dateLabels)
            {
                label.SceneObject.SetActive(true);
                yield return wait;
                label.SceneObject.SetActive(false);
            }
        }
    }

    private int RequireEasy() => easyVariants.Count > 0
        ? easyVariants.Count
        : throw new InvalidOperationException("ArmyBaseDoorInitializer " + Name + ": no easy variants authored");
}
