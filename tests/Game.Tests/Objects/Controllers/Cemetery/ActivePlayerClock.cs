using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Skelvane.Managers;

namespace Vennarok.Skelvane.Tests.Objects.Controllers.Cemetery;

/// <summary>Notes the game time of the first frame the player stands in the scene and can move, and of the first frame a watched thing holds.</summary>
internal sealed class ActivePlayerClock : Component
{
    public double ActiveAt { get; private set; } = -1;

    public static ActivePlayerClock Create()
    {
        var holder = new SceneObject(nameof(ActivePlayerClock));
        SceneObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<ActivePlayerClock>();
    }

    public double WatchedAt { get; private set; } = -1;

    /// <summary>Checked every frame (after the player's time is known); null before the scene has it.</summary>
    public Func<bool>? Watched { get; set; }

    protected override void Update()
    {
        if (ActiveAt < 0 && GameManager.HasInstance && GameManager.Instance.playerManager?.IsActivePlayer() == true)
        {
            ActiveAt = Time.UnscaledTime;
        }

        if (WatchedAt < 0 && Watched?.Invoke() == true)
        {
            WatchedAt = Time.UnscaledTime;
        }
    }
}
