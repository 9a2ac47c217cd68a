using System.Collections;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Systems.LookSystem;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Puzzles.CemeteryStones;

/// <summary>
/// The lock of the church door: a row of sockets, each marked with a sign, and under them the engraved
/// stones the player carries. Every stone dropped into the socket of its own sign opens the door.
/// The order of the signs along the row is shuffled per deal.
/// </summary>
public sealed class ChurchLock : Component
{
    public const string NotPlaced = "none";
    public const float LeaveDelay = 2.5f;

    public LookSystem? lookSystem;
    public readonly List<CemeterySymbol> lockSymbols = [];
    public readonly List<CemeteryStone> lockStones = [];
    public MessageComponent successMessage = new();
    public SoundInfo? successSound;

    /// <summary>The right sign for each stone (stone item name → sign title).</summary>
    public readonly Dictionary<string, string> validCombination = new(StringComparer.Ordinal);

    /// <summary>Where each stone sits now (stone item name → sign title, <see cref="NotPlaced"/> when in no socket).</summary>
    public readonly Dictionary<string, string> currentCombination = new(StringComparer.Ordinal);

    private readonly List<Action> onUnlocked = [];
    private readonly Subscriptions subscriptions = new();
    private readonly Logger logger = Logger.Create<ChurchLock>(true);
    private bool unlocking;

    public bool IsUnlocked { get; private set; }

    public void AddUnlockedListener(Action listener) => onUnlocked.Add(listener);

    public void RemoveUnlockedListener(Action listener) => onUnlocked.Remove(listener);

    /// <summary>Takes the dealt pairs and lays the signs over the sockets in a shuffled order.</summary>
    public void Initialise(IReadOnlyList<StonePair> pairs)
    {
        ArgumentNullException.ThrowIfNull(pairs);
        if (pairs.Count > lockSymbols.Count)
        {
            throw new InvalidOperationException($"ChurchLock {Name}: {pairs.Count} stones for {lockSymbols.Count} sockets");
        }

        var order = new int[pairs.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        RandomSource.Shared.Shuffle(order);
        logger.Log(string.Join(" ", order));
        validCombination.Clear();
        currentCombination.Clear();
        for (var i = 0; i < pairs.Count; i++)
        {
            validCombination[pairs[i].Stone] = pairs[i].Symbol.name;
            currentCombination[pairs[i].Stone] = NotPlaced;
            lockSymbols[order[i]].FillSymbol(pairs[i].Symbol);
        }
    }

    /// <summary>Shows the stones the player holds (back on the tray, in no socket) or hides them all.</summary>
    public void UpdateVisibleStones(bool visible)
    {
        var inventory = ManagerLookup.Find(g => g.inventoryManager);
        foreach (var stone in lockStones)
        {
            var shown = visible && !IsUnlocked && stone.info is not null && inventory?.CanUseItem(stone.info) == true;
            stone.SceneObject.SetActive(shown);
            if (shown)
            {
                stone.Reset();
                if (stone.info is not null)
                {
                    currentCombination[stone.info.name] = NotPlaced;
                }
            }
        }
    }

    /// <summary>Opens when every stone sits in the socket of its own sign.</summary>
    public void CheckLock()
    {
        if (unlocking || IsUnlocked || validCombination.Count == 0)
        {
            return;
        }

        foreach (var (stone, symbol) in validCombination)
        {
            if (!currentCombination.TryGetValue(stone, out var placed) || placed != symbol)
            {
                return;
            }
        }

        unlocking = true;
        StartRoutine(Unlock());
    }

    protected override void OnEnable()
    {
        foreach (var stone in lockStones)
        {
            stone.AddEndDragListener(OnEndDrag);
        }

        if (lookSystem is not null)
        {
            subscriptions.Add(new LookSystemActiveChangedSubscription(lookSystem, UpdateVisibleStones));
        }

        UpdateVisibleStones(false);
    }

    protected override void OnDisable()
    {
        foreach (var stone in lockStones)
        {
            stone.RemoveEndDragListener(OnEndDrag);
        }

        subscriptions.UnsubscribeAll();
    }

    private void OnEndDrag(DragPiece piece)
    {
        if (piece is not CemeteryStone { info: { } info } stone)
        {
            return;
        }

        var symbol = stone.PlaceOnLock?.symbol?.Info?.name;
        if (symbol is null)
        {
            currentCombination[info.name] = NotPlaced;
            return;
        }

        // Only one stone is ever recorded at a sign: the newcomer takes it.
        foreach (var other in lockStones)
        {
            if (other != stone && other.info is not null && currentCombination.TryGetValue(other.info.name, out var at) && at == symbol)
            {
                currentCombination[other.info.name] = NotPlaced;
            }
        }

        currentCombination[info.name] = symbol;
        CheckLock();
    }

    private IEnumerator Unlock()
    {
        var inventory = ManagerLookup.Find(g => g.inventoryManager);
        foreach (var stone in lockStones)
        {
            stone.SetActiveInteract(false);
            if (stone.info is not null && inventory?.CanUseItem(stone.info) == true)
            {
                inventory.UseItem(stone.info);
            }
        }

        lookSystem?.SetVisibleUI(false);
        if (successMessage.text.Length > 0)
        {
            ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(successMessage));
        }

        ManagerLookup.Find(g => g.audioManager)?.Play(successSound, SceneObject, false);
        yield return new WaitForSecondsRealtime(LeaveDelay);
        IsUnlocked = true;
        unlocking = false;
        if (lookSystem is { IsActive: true })
        {
            lookSystem.SetActivity(false, false);
        }

        foreach (var listener in onUnlocked.ToArray())
        {
            listener();
        }

        logger.Log("Unlocked!");
    }
}
