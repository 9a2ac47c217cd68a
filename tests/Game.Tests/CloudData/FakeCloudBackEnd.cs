/*
 * Stands in for a cloud service with dictionaries in memory. Tests fill it with Put, steer it with
 * Hold, Release, RefuseSignIn and FailLoadOf, and then inspect Games, Achievements and Log. Saves
 * keep the newest copy of each name, while Put writes whatever it is given.
 */
using Vennarok.Skelvane.CloudData;

namespace Vennarok.Skelvane.Tests.CloudData;

/// <summary>
/// A cloud in memory for tests: loads can be held until the test lets them go (the latency of a real
/// service), and sign-in or loads can be made to fail.
/// </summary>
internal sealed class FakeCloudBackEnd : ICloudBackEnd
{
    private readonly Dictionary<string, CloudSavedGame> games = [];
    private readonly HashSet<string> achievements = [];
    /// <summary>
    /// Null until Hold is first called, and loads then go straight through.
    /// </summary>
    private TaskCompletionSource? gate;

    public string Description => "fake cloud";

    public bool RefuseSignIn { get; set; }

    public string? FailLoadOf { get; set; }

    public List<string> Log { get; } = [];

    public IReadOnlyDictionary<string, CloudSavedGame> Games => games;

    public IReadOnlySet<string> Achievements => achievements;

    /// <summary>From now on every load waits until <see cref="Release"/>.</summary>
    public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Does nothing if there is no gate or it is already open. The opened gate stays in place, so
    /// later loads pass without waiting until Hold makes a new one.
    /// </summary>
    public void Release() => gate?.TrySetResult();

    /// <summary>
    /// Skips both the log and the age check, so a test can plant an older copy over a newer one.
    /// </summary>
    public void Put(string name, byte[] data, DateTimeOffset savedAt) => games[name] = new CloudSavedGame(name, "put by the test", savedAt, data);

    public void PutAchievement(string id) => achievements.Add(id);

    /// <summary>
    /// The refusal is a faulted task, so it surfaces where the caller awaits it.
    /// </summary>
    public Task AuthenticateAsync() => RefuseSignIn ? Task.FromException(new InvalidOperationException("sign-in refused")) : Task.CompletedTask;

    public async Task<CloudSavedGame?> LoadAsync(string name)
    {
        // Logged before the wait, so a held load is already visible. The failure check and the
        // lookup come after it and see whatever changed meanwhile.
        Log.Add("load " + name);
        if (gate is { } waiting)
        {
            await waiting.Task;
        }

        if (FailLoadOf == name)
        {
            throw new IOException("network down");
        }

        return games.GetValueOrDefault(name);
    }

    public Task SaveAsync(CloudSavedGame game)
    {
        Log.Add("save " + game.Name);
        // A copy saved at 12:00 doesn't replace one from 12:05; with equal times the later call
        // wins.
        if (!games.TryGetValue(game.Name, out var held) || held.SavedAt <= game.SavedAt)
        {
            games[game.Name] = game;
        }

        return Task.CompletedTask;
    }

    public Task DeleteAsync(string name)
    {
        Log.Add("delete " + name);
        games.Remove(name);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Hands out a copy, so later unlocks don't change a set the caller already holds.
    /// </summary>
    public Task<IReadOnlySet<string>> LoadAchievementsAsync() => Task.FromResult<IReadOnlySet<string>>(new HashSet<string>(achievements));

    public Task UnlockAchievementAsync(string serviceId)
    {
        achievements.Add(serviceId);
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<CloudSavedGame>> ListAsync() => Task.FromResult<IReadOnlyList<CloudSavedGame>>([.. games.Values]);

    public void SignOut() => Log.Add("sign out");
}
