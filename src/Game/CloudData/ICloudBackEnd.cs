namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// Where the cloud copies live. Every operation may answer later and may fail; a failure is an exception
/// whose message says what went wrong.
/// </summary>
public interface ICloudBackEnd
{
    /// <summary>What the player sees as the service's name (a folder's path, say).</summary>
    string Description { get; }

    Task AuthenticateAsync();

    /// <summary>The newest copy of that name, or null when there is none.</summary>
    Task<CloudSavedGame?> LoadAsync(string name);

    /// <summary>Stores the copy unless a newer one of that name is there already.</summary>
    Task SaveAsync(CloudSavedGame game);

    Task DeleteAsync(string name);

    Task<IReadOnlySet<string>> LoadAchievementsAsync();

    Task UnlockAchievementAsync(string serviceId);

    /// <summary>Every readable copy held, for the screen that shows them.</summary>
    Task<IReadOnlyList<CloudSavedGame>> ListAsync();

    void SignOut();
}
