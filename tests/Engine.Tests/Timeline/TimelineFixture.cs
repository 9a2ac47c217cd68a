using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timeline;

namespace Vennarok.Engine.Tests.Timeline;

/// <summary>A host with one object carrying a timeline player; each test builds its own timeline.</summary>
internal sealed class TimelineFixture : IDisposable
{
    public TimelineFixture()
    {
        Host = new HeadlessHost();
        Director = new SceneObject("director");
        Player = Director.AddComponent<TimelinePlayer>();
        Player.Stopped += p => StopReasons.Add(p.LastStopReason);
    }

    public HeadlessHost Host { get; }

    public SceneObject Director { get; }

    public TimelinePlayer Player { get; }

    public List<TimelineStopReason> StopReasons { get; } = new();

    /// <summary>Runs frames until the player's time reaches <paramref name="seconds"/> (or it stops).</summary>
    public void PlayUntil(double seconds)
    {
        Host.RunUntil(() => Player.Time >= seconds || !Player.IsPlaying, 30, $"timeline time {seconds}");
    }

    public void Dispose() => Host.Dispose();
}
