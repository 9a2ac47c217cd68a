using System.Text;
using Vennarok.Engine.Serialization;
using Vennarok.Skelvane.Achievements;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Menu.Events;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// Mirrors progress to the cloud: on enabling, signs in, brings back what this installation lacks (the
/// profile, the world record and both slots on a fresh one) and reconciles the achievements; from then on
/// uploads every save of the profile, the world record and the slots as it happens, and deletes the cloud
/// copies a new game deletes. The settings file stays on this machine.
/// </summary>
public sealed class CloudDataManager
{
    private static readonly string[] supportedKeys = ["profile", "world", "autosave", "save"];
    private static CloudDataManager? defaultManager;

    private readonly Logger logger = Logger.Create<CloudDataManager>(true);
    private readonly Subscriptions subscriptions = new();
    private int newGames;

    public static CloudDataManager Default => defaultManager ??= new CloudDataManager();

    public bool IsEnabled { get; private set; }

    /// <summary>A cloud folder given for this run only (<c>--cloud-dir</c>): the sync is on, the settings are not changed.</summary>
    public string? RunFolder { get; private set; }

    public static IReadOnlyList<string> SupportedKeys => supportedKeys;

    private static CloudServiceClient Client => CloudServiceClient.Default;

    /// <summary>Turns the sync on with <paramref name="folder"/> for this run.</summary>
    public void UseFolderForThisRun(string folder)
    {
        RunFolder = Path.GetFullPath(folder);
        Client.BackEnd = new FolderCloudBackEnd(RunFolder);
    }

    /// <summary>
    /// The folder chosen in the settings from now on ("" for none). A sync that is on starts again there,
    /// so the new folder gets this installation's progress.
    /// </summary>
    public void UseFolder(string folder)
    {
        RunFolder = null;
        CloudServiceClient.Default.BackEnd = folder.Length > 0 ? new FolderCloudBackEnd(folder) : null;
        if (IsEnabled)
        {
            Disable();
            if (folder.Length > 0)
            {
                _ = TryEnable();
            }
        }
    }

    /// <summary>The back end from the settings' folder unless this run or a test has set one.</summary>
    private void ChooseBackEnd()
    {
        if (Client.BackEnd is null && SettingsManager.Default.CloudFolder is { Length: > 0 } folder)
        {
            Client.BackEnd = new FolderCloudBackEnd(folder);
        }
    }

    public async Task<bool> TryEnable()
    {
        // Whether this installation can read its own profile, asked before anything is loaded. A profile
        // file that exists but cannot be read (a lost key) counts as none, so the good cloud copy is merged
        // instead of an empty profile being uploaded over it.
        var hadProfile = FileManager.Default.TryRead(ProfileManager.ProfileKey, out Skelvane.Profile.Profile? _);
        var newGamesAtStart = newGames;
        var newGameWatch = EventBus.Subscribe<NewGameSelected>(_ => newGames++);
        try
        {
            ChooseBackEnd();
            Client.Init();
            await Client.AuthenticateAsync().ConfigureAwait(true);
            await CloudFullSync.Profile(hadProfile, Catalogue()).ConfigureAwait(true);
            await CloudFullSync.Slots(() => newGames != newGamesAtStart).ConfigureAwait(true);
            Subscribe();
            if (newGames != newGamesAtStart)
            {
                CloudFullSync.MirrorNewGame();
            }

            IsEnabled = true;
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            logger.Error("Init", e.Message);
            return false;
        }
        finally
        {
            newGameWatch.Unsubscribe();
        }
    }

    public void Disable()
    {
        subscriptions.UnsubscribeAll();
        IsEnabled = false;
        Client.SignOut();
    }

    internal static void Reset()
    {
        defaultManager = null;
        CloudServiceClient.Reset();
    }

    private void Subscribe()
    {
        subscriptions.Add(EventBus.Subscribe<FileSaved>(e =>
        {
            if (supportedKeys.Contains(e.key))
            {
                Client.SaveGameAsync(e.key, Encoding.UTF8.GetBytes(e.content));
            }
        }));
        subscriptions.Add(EventBus.Subscribe<FileDeleted>(e =>
        {
            if (supportedKeys.Contains(e.key))
            {
                Client.DeleteGame(e.key);
            }
        }));
        subscriptions.Add(EventBus.Subscribe<AchievementUnlocked>(e =>
        {
            var info = Catalogue().FirstOrDefault(a => a.name == e.achievement);
            if (info is null)
            {
                return;
            }

            Client.UnlockAchievement(info.serviceId);
            if (GameManager.HasInstance && GameManager.Instance.achievementManager is { } manager)
            {
                manager.PlayUnlockSound(1f);
            }
        }));
    }

    internal static IReadOnlyList<AchievementInfo> Catalogue() =>
        GameManager.HasInstance && GameManager.Instance.achievementManager is { } manager ? manager.achievements : [];
}
