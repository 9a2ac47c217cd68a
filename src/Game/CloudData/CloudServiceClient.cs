using System.Globalization;
using System.Text;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// The calls to the cloud service as awaitable operations, with a log line each. Uploads and deletions
/// are started and not awaited; their failures are logged, never reported to the game.
/// </summary>
public sealed class CloudServiceClient
{
    private static CloudServiceClient? defaultClient;

    private readonly Logger logger = Logger.Create<CloudServiceClient>(true);

    public static CloudServiceClient Default => defaultClient ??= new CloudServiceClient();

    /// <summary>The back end in use; the folder one, or a fake in tests.</summary>
    public ICloudBackEnd? BackEnd { get; set; }

    /// <summary>Time source of the "Saved game at" descriptions; tests set a fixed clock.</summary>
    public Func<DateTimeOffset> Clock { get; set; } = () => DateTimeOffset.Now;

    public void Init()
    {
        logger.Log("Init");
        if (BackEnd is null)
        {
            throw new InvalidOperationException("No cloud folder is chosen.");
        }
    }

    public Task AuthenticateAsync()
    {
        logger.Log("AuthenticateAsync");
        return Require().AuthenticateAsync();
    }

    public async Task<byte[]> LoadGameAsync(string filename)
    {
        logger.Log("LoadGameAsync", filename);
        return (await Require().LoadAsync(filename).ConfigureAwait(true))?.Data ?? [];
    }

    public void SaveGameAsync(string filename, byte[] data)
    {
        logger.Log("SaveGameAsync", filename);
        var now = Clock();
        var description = "Saved game at " + now.LocalDateTime.ToString(CultureInfo.CurrentCulture);
        _ = Observe(Require().SaveAsync(new CloudSavedGame(filename, description, now, data)), "SaveGameAsync", filename);
    }

    public void SaveGameAsync(string filename, string json) => SaveGameAsync(filename, Encoding.UTF8.GetBytes(json));

    public void DeleteGame(string filename)
    {
        logger.Log("DeleteGame", filename);
        _ = Observe(Require().DeleteAsync(filename), "DeleteGame", filename);
    }

    public Task<IReadOnlySet<string>> LoadAchievements()
    {
        logger.Log("LoadAchievements");
        return Require().LoadAchievementsAsync();
    }

    public void UnlockAchievement(string achievementId)
    {
        logger.Log("UnlockAchievement", achievementId);
        _ = Observe(Require().UnlockAchievementAsync(achievementId), "UnlockAchievement", achievementId);
    }

    public Task<IReadOnlyList<CloudSavedGame>> ShowAchievements()
    {
        logger.Log("ShowAchievements");
        return Require().ListAsync();
    }

    public void SignOut() => BackEnd?.SignOut();

    internal static void Reset() => defaultClient = null;

    private ICloudBackEnd Require() => BackEnd ?? throw new InvalidOperationException("No cloud folder is chosen.");

    private async Task Observe(Task operation, string what, string name)
    {
        try
        {
            await operation.ConfigureAwait(true);
        }
        catch (Exception e)
        {
            logger.Warn(what, name, "failed:", e.Message);
        }
    }
}
