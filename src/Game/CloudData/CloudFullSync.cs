using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// What enabling the sync brings back and sends: the profile merged when this installation cannot read its
/// own, the achievements reconciled both ways, the profile uploaded; the world record and the slots brought
/// back only onto an installation without a readable slot, and never over a new game.
/// </summary>
internal static class CloudFullSync
{
    private static readonly string[] slotKeys = ["world", "autosave", "save"];
    private static readonly Logger logger = Logger.Create<CloudDataManager>(true);

    private static CloudServiceClient Client => CloudServiceClient.Default;

    public static async Task Profile(bool hadProfile, IReadOnlyList<AchievementInfo> catalogue)
    {
        var profiles = ProfileManager.Default;
        if (!hadProfile)
        {
            var data = await Client.LoadGameAsync(ProfileManager.ProfileKey).ConfigureAwait(true);
            if (data.Length > 0)
            {
                profiles.Merge(data);
            }
            else
            {
                logger.Log("no data for", ProfileManager.ProfileKey);
            }
        }

        var completed = await Client.LoadAchievements().ConfigureAwait(true);
        foreach (var info in catalogue)
        {
            var unlocked = profiles.IsAchievementUnlocked(info.name);
            if (unlocked && !completed.Contains(info.serviceId))
            {
                Client.UnlockAchievement(info.serviceId);
            }
            else if (!unlocked && completed.Contains(info.serviceId))
            {
                profiles.AddUnlockedAchievement(info.name);
            }
        }

        Client.SaveGameAsync(ProfileManager.ProfileKey, Encoding.UTF8.GetBytes(RecordJson.Serialize(profiles.Profile)));
    }

    /// <summary>
    /// Brings the world record and the slots back only when this installation has no readable slot, and
    /// stops the moment the player starts a new game: a late copy must never land on the new game.
    /// </summary>
    public static async Task Slots(Func<bool> newGameStarted)
    {
        if (AnyReadableSlot())
        {
            return;
        }

        await Restore<WorldState>(WorldStateManager.WorldKey, newGameStarted).ConfigureAwait(true);
        await Restore<Skelvane.State.State>(StateManager.AutosaveKey, newGameStarted).ConfigureAwait(true);
        await Restore<Skelvane.State.State>(StateManager.SaveKey, newGameStarted).ConfigureAwait(true);
    }

    private static async Task Restore<T>(string key, Func<bool> newGameStarted) where T : class
    {
        if (newGameStarted())
        {
            logger.Log("new game started, not restoring", key);
            return;
        }

        var data = await Client.LoadGameAsync(key).ConfigureAwait(true);
        if (newGameStarted())
        {
            logger.Log("new game started, not restoring", key);
            return;
        }

        if (data.Length > 0)
        {
            FileManager.Default.Restore<T>(key, data);
        }
        else
        {
            logger.Log("no data for", key);
        }
    }

    /// <summary>A new game started while the sync ran: its deletions and its world record reach the cloud now.</summary>
    public static void MirrorNewGame()
    {
        foreach (var key in slotKeys)
        {
            if (FileManager.Default.Exists(key) && key == WorldStateManager.WorldKey)
            {
                WorldStateManager.Default.Save();
            }
            else if (!FileManager.Default.Exists(key))
            {
                Client.DeleteGame(key);
            }
        }
    }

    private static bool AnyReadableSlot()
    {
        foreach (var key in StateManager.AllKeys)
        {
            if (FileManager.Default.TryRead(key, out Skelvane.State.State? _))
            {
                return true;
            }
        }

        return false;
    }
}
