using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Profile.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The sneakers: with the perk owned the player sprints faster, and their soft soles keep the faster sprint
/// no louder than the old one (monsters hear the same circle of footsteps); a walk sounds as it always did.
/// Applied when the player starts, or the moment the perk is added.
/// </summary>
public sealed class PlayerSneakers : Component
{
    public PlayerInfo? playerInfo;
    public float speedCoeff = 1.25f;

    /// <summary>The share of the usual noise a sprint in sneakers makes: the inverse of the speed gained.</summary>
    public float noiseCoeff = 0.8f;

    private readonly Subscriptions subscriptions = new();
    private bool applied;
    private SpeedChangeAbility? sprint;
    private PlayerSoundWave? noise;

    public bool Applied => applied;

    /// <summary>How loud the player's movement is against its usual noise now: less only while sprinting in the sneakers.</summary>
    public float NoiseScale => applied && sprint is { IsActive: true } ? noiseCoeff : 1f;

    protected override void OnEnable() =>
        subscriptions.Add(EventBus.Subscribe<PerkAdded>(e =>
        {
            if (e.perk == Perk.Sneakers)
            {
                Apply();
            }
        }));

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    protected override void Start()
    {
        playerInfo ??= SceneObject.GetComponentInParent<PlayerInfo>(includeInactive: true);
        if (Perks.Owns(Perk.Sneakers))
        {
            Apply();
        }
    }

    // Once per player: the perk is added once, and the start may already find it owned.
    private void Apply()
    {
        if (applied)
        {
            return;
        }

        applied = true;
        var body = playerInfo?.Character.SceneObject ?? SceneObject;
        sprint = body.GetComponentInChildren<SpeedChangeAbility>(includeInactive: true);
        noise = body.GetComponentInChildren<PlayerSoundWave>(includeInactive: true);
        if (sprint is not null)
        {
            sprint.SpeedMultiplier *= speedCoeff;
        }
    }

    // The noise follows the sprint from frame to frame: the soles only matter while running.
    protected override void Update()
    {
        if (noise is not null)
        {
            noise.NoiseMultiplier = NoiseScale;
        }
    }
}
