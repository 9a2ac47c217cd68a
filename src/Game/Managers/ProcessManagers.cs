using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.IO;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Analytics;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Pause;
using Vennarok.Skelvane.Session;
using Vennarok.Skelvane.Vibration;

namespace Vennarok.Skelvane.Managers;

/// <summary>The process-wide side of the game: the managers behind a static <c>Default</c> and the shared hubs.</summary>
public static class ProcessManagers
{
    /// <summary>
    /// Returns every process-wide manager and shared hub to its state at process start, so a test starts
    /// as a fresh process would: the state, world state, profile and settings managers and the file store
    /// are made again on next use (reading the data folder of that moment), the bus forgets all handlers,
    /// the cipher forgets its key material (the key/value store is read again), and the random source,
    /// clock and language go back to their defaults. Files on disk are not touched. Tests that use it must
    /// not run in parallel with each other.
    /// </summary>
    public static void ResetForTests()
    {
        EventBus.Reset();
        StateManager.Reset();
        SavePictures.Reset();
        Vennarok.Skelvane.Menu.NewGameMenu.Reset();
        WorldStateManager.Reset();
        ProfileManager.Reset();
        SettingsManager.Reset();
        FileManager.Reset();
        Encryptor.Reset();
        KeyValueStore.ResetDefault();
        RandomSource.Reset();
        Timestamp.Reset();
        LocalizationHelper.Reset();
        LanguageSetup.Reset();
        Singleton<GameManager>.ResetInstance();
        SessionManager.Reset();
        PauseHandler.Reset();
        AnalyticsManager.Reset();
        NotificationManager.Reset();
        PlatformServicesHelper.Reset();
        VibrationManager.Reset();
        Cutscenes.Cutscene.ResetMusicLowering();
        CloudDataManager.Reset();
        IO.StorageNotices.Reset();
        IO.SaveGuard.Reset();
    }
}
