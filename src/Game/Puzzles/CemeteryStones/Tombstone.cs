using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// A headstone with its carved name and years (dealt per game) and the grave in front of it. Looked at
/// close up, the inscription is written across the foot of the view; a sign carved on it is read with it at the hard
/// puzzles, where it is only words.
/// </summary>
public sealed class Tombstone : Component
{
    public const float ReadDelay = 4f;

    public SignText? person;
    public SignText? yearsOfLife;
    public Grave? grave;
    public LookSystem? lookSystem;
    public CemeterySymbol? symbol;

    /// <summary>The line under the close-up the inscription is written on; without one it is shown as a message.</summary>
    public Label? inscription;

    private readonly Subscriptions subscriptions = new();

    /// <summary>The name's term.</summary>
    public string Person => person?.term ?? "";

    public string YearsOfLife => yearsOfLife?.term ?? "";

    public Grave? Grave => grave;

    /// <summary>What the stone says, in the current language.</summary>
    public string Inscription
    {
        get
        {
            var text = (person?.Text ?? "") + "\n" + YearsOfLife;
            var words = symbol?.description?.Text ?? "";
            return words.Length == 0 ? text : text + "\n" + words;
        }
    }

    public void SetPerson(string term) => person?.SetTerm(term);

    public void SetYearsOfLife(string years) => yearsOfLife?.SetTerm(years);

    protected override void OnEnable()
    {
        if (lookSystem is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookSystem, OnLook));
        }
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void OnLook(bool active)
    {
        if (active && inscription is not null)
        {
            inscription.Text = Inscription;
        }
        else if (active)
        {
            ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(Inscription, ReadDelay));
        }
    }
}
