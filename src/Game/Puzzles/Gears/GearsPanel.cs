using System.Collections;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.Gears;

/// <summary>
/// The broken gear mechanism. Opened close up while the player carries the bag of gears, the loose
/// gears lie ready beside the axles; once every axle carries the gear that meshes, the mechanism is
/// mended, the gears are used up and the close-up closes by itself. Closed, the loose gears are put
/// away, so every opening starts from loose gears.
/// </summary>
public sealed class GearsPanel : Component
{
    private static readonly Logger logger = Logger.Create<GearsPanel>(true);

    public LookSystem? lookSystem;
    public InventoryItemInfo? gears;
    public PlaceGear[] gearsPlaces = [];
    public Gear[] interactGears = [];

    /// <summary>The term of the line shown in the close-up once the mechanism turns.</summary>
    public string successMessage = "";
    public SoundInfo? successSound;

    private readonly Subscriptions subscriptions = new();
    private readonly List<Action> onFixed = [];
    private bool fixing;

    public bool IsFixed { get; private set; }

    public void AddFixedListener(Action listener) => onFixed.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    public void RemoveFixedListener(Action listener) => onFixed.Remove(listener);

    /// <summary>Whether the close-up can be entered.</summary>
    public void SetInteract(bool value) => lookSystem?.SetInteract(value);

    /// <summary>Leaves the close-up, if the player is in it; it cannot be entered again until the story allows.</summary>
    public void ClosePanel()
    {
        if (lookSystem is { IsActive: true })
        {
            lookSystem.SetActivity(false, false);
        }
    }

    /// <summary>Every axle carries the gear that meshes with its neighbours.</summary>
    public bool AllRight()
    {
        foreach (var place in gearsPlaces)
        {
            if (!place.IsRightGear)
            {
                return false;
            }
        }

        return gearsPlaces.Length > 0;
    }

    protected override void OnEnable()
    {
        foreach (var gear in interactGears)
        {
            subscriptions.Add(new EndDragGearSubscription(gear, _ => CheckPanel()));
        }

        if (lookSystem is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookSystem, UpdateVisibleGears));
        }

        UpdateVisibleGears(false);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    private void UpdateVisibleGears(bool visible)
    {
        var holding = visible && gears is not null && ManagerLookup.Find(g => g.inventoryManager)?.CanUseItem(gears) == true;
        foreach (var gear in interactGears)
        {
            if (!gear.CanInteract)
            {
                continue;
            }

            gear.SceneObject.SetActive(holding);
            if (holding)
            {
                gear.Reset();
            }
        }
    }

    private void CheckPanel()
    {
        if (!fixing && !IsFixed && AllRight())
        {
            StartRoutine(Fix());
        }
    }

    private IEnumerator Fix()
    {
        fixing = true;
        foreach (var gear in interactGears)
        {
            gear.SetActiveInteract(false);
        }

        if (gears is not null)
        {
            ManagerLookup.Find(g => g.inventoryManager)?.UseItem(gears);
        }

        lookSystem?.SetVisibleUI(false);
        lookSystem?.ShowMessage(successMessage.Length == 0 ? "" : Localization.Default.Get(successMessage));
        ManagerLookup.Find(g => g.audioManager)?.Play(successSound, SceneObject, false);
        yield return new WaitForSecondsRealtime(SettingsConst.SolvedPuzzleDelayTime);
        lookSystem?.SetVisibleUI(true);
        ClosePanel();
        IsFixed = true;
        fixing = false;
        foreach (var listener in onFixed.ToArray())
        {
            listener();
        }

        logger.Log("Fixed!");
    }
}
