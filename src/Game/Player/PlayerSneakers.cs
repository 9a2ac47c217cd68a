using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Profile.Events;

namespace Vennarok.Skelvane.Player;

/// <summary>
/// The sneakers: with the perk owned the player sprints faster and makes less noise doing it (monsters
/// hear a smaller circle of footsteps). Applied when the player starts, or the moment the perk is added.
/// </summary>
public sealed class PlayerSneakers : Component
{
    public PlayerInfo? playerInfo;
    public float speedCoeff = 1.25f;

    /// <summary>
    /// The share of the usual noise the player's movement makes in sneakers: soft soles make the faster
    /// sprint no louder than the old one, and a walk a little quieter.
    /// </summary>
    public float noiseCoeff = 0.8f;

    private readonly Subscriptions subscriptions = new();
    private bool applied;

    public bool Applied => applied;

    /// <summary>How loud the player's movement is against its usual noise: 1 without the sneakers.</summary>
    public float NoiseScale => applied ? noiseCoeff : 1f;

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
        if (body.GetComponentInChildren<SpeedChangeAbility>(includeInactive: true) is { } sprint)
        {
            sprint.SpeedMultiplier *= speedCoeff;
        }

        if (body.GetComponentInChildren<PlayerSoundWave>(includeInactive: true) is { } noise)
        {
            noise.NoiseMultiplier *= noiseCoeff;
        }
    }
}
