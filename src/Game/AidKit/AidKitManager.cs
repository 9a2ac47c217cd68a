using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.AidKit;

/// <summary>
/// Aid kits: the level's own kits (kept in the save, picked up, then used) and the profile's golden
/// stock, which is spent only once no level kit is left.
/// </summary>
public sealed class AidKitManager : Component
{
    public const float DefaultHealAmount = 30f;

    private static readonly Logger logger = Logger.Create<AidKitManager>(false);

    public SoundInfo? pickUpSound;
    public string pickUpMessage = "";

    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<AidKitItemState> State { get; set; } = [];

    public int AidKitCount => State.Count(e => e.pickedUp && !e.used) + ProfileManager.Default.GetGoldenAidKitCount();

    public bool CanUseAidKit() => AidKitCount > 0;

    public void UseAidKit()
    {
        var kit = State.Find(e => e.pickedUp && !e.used);
        if (kit is not null)
        {
            kit.used = true;
            logger.Log("UseAidKit", kit.name);
        }
        else if (ProfileManager.Default.GetGoldenAidKitCount() > 0)
        {
            ProfileManager.Default.UseGoldenAidKit();
            logger.Log("UseAidKit", "Golden");
        }
        else
        {
            logger.Error("UseAidKit", "Incorrect operation: no kits and golden kits");
        }
    }

    /// <summary>
    /// Spends a kit and heals the player by <paramref name="amount"/>, never above the maximum; what
    /// the heal button does. Refused (false) at full health or without a kit.
    /// </summary>
    public bool HealPlayer(PlayerInfo player, float amount = DefaultHealAmount)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player.IsDead || player.Health >= player.MaxHealth || !CanUseAidKit())
        {
            return false;
        }

        UseAidKit();
        player.Health = MathF.Min(player.Health + amount, player.MaxHealth);
        EventBus.Dispatch(new HapticVibration(HapticType.Warning, 0));
        return true;
    }

    public void AddAidKitItems(IEnumerable<AidKitItem> kits)
    {
        ArgumentNullException.ThrowIfNull(kits);
        foreach (var kit in kits)
        {
            State.Add(new AidKitItemState(kit.Name));
            logger.Log("AddAidKitItem", kit.Name);
        }
    }

    public AidKitItemState? GetAidKitItemState(string itemName)
    {
        AidKitItemState? found = null;
        foreach (var entry in State)
        {
            if (entry.name != itemName)
            {
                continue;
            }

            if (found is not null)
            {
                return null;
            }

            found = entry;
        }

        return found;
    }

    public bool HasAidKitItem(string itemName) => State.Exists(e => e.name == itemName);

    public void PickUpAidKit(string itemName)
    {
        var matches = State.FindAll(e => e.name == itemName);
        if (matches.Count != 1)
        {
            throw new InvalidOperationException($"AidKitManager: {matches.Count} entries for aid kit '{itemName}', expected one");
        }

        matches[0].pickedUp = true;
        ManagerLookup.Find(g => g.audioManager)?.Play(pickUpSound, SceneObject, false);
        ManagerLookup.Find(g => g.messageManager)?.ShowMessage(new Message(pickUpMessage.Length == 0 ? "" : Localization.Default.Get(pickUpMessage)));
        logger.Log("PickUpAidKit", itemName);
        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }
}
