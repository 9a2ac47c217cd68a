using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The radar of the perk: a disc on the HUD with the player at its middle, facing up, and a dot for
/// every living monster within <see cref="range"/>. Without the perk, or without a player, it is away.
/// </summary>
public sealed class EnemyRadar : Component
{
    public SceneObject? face;
    public float radius = 80f;
    public float range = 30f;

    /// <summary>The dots, made with the HUD; more monsters than dots show as many as there are dots.</summary>
    public RectTransform[] markers = [];

    private readonly List<Vector3> positions = [];

    /// <summary>How many dots show now.</summary>
    public int Shown { get; private set; }

    protected override void Update()
    {
        var player = ManagerLookup.Find(g => g.playerManager);
        var owned = Perks.Owns(Perk.Radar) && player?.Player is { IsDead: false };
        if (face is not null && face.ActiveSelf != owned)
        {
            face.SetActive(owned);
        }

        if (!owned)
        {
            Shown = 0;
            return;
        }

        LivingEnemyPositions(positions);
        var centre = player!.PlayerPosition;
        var forward = player.Player!.Character.Transform.Forward;
        var heading = MathF.Atan2(forward.X, -forward.Z);
        var shown = 0;
        foreach (var position in positions)
        {
            if (shown == markers.Length)
            {
                break;
            }

            var offset = new Vector2(position.X - centre.X, position.Z - centre.Z);
            if (offset.Length() > range)
            {
                continue;
            }

            // Turned so that what is ahead of the player is up on the disc.
            var (sin, cos) = MathF.SinCos(heading);
            var right = offset.X * cos + offset.Y * sin;
            var ahead = offset.X * sin - offset.Y * cos;
            var marker = markers[shown++];
            marker.AnchoredPosition = new Vector2(right, -ahead) * (radius / range);
            Show(marker.SceneObject, true);
        }

        for (var i = shown; i < markers.Length; i++)
        {
            Show(markers[i].SceneObject, false);
        }

        Shown = shown;
    }

    /// <summary>Where every living monster of the level stands.</summary>
    public static void LivingEnemyPositions(List<Vector3> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (ManagerLookup.Find(g => g.enemyManager) is not { } enemies)
        {
            return;
        }

        // By index: a foreach over the read-only list would box its enumerator every frame.
        var live = enemies.LiveEnemies;
        for (int i = 0; i < live.Count; i++)
        {
            var enemy = live[i];
            if (!enemy.IsDead && !enemy.IsDestroyed)
            {
                into.Add(enemy.Position);
            }
        }
    }

    private static void Show(SceneObject target, bool active)
    {
        if (target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }
}
