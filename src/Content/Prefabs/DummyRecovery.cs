/*
 * Watches the sibling Health each frame and refills it once its value has held still for the
 * delay.
 */
using Vennarok.Engine.Character;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>A practice dummy's health comes back whole a few seconds after the last hit.</summary>
public sealed class DummyRecovery : Component
{
    public float delay = 4f;

    private Health? health;
    private float lastValue;
    private float quiet;

    public float Hurt => health is null ? 0f : health.MaxValue - health.Value;

    protected override void Start()
    {
        health = SceneObject.GetComponent<Health>();
        lastValue = health?.Value ?? 0f;
    }

    protected override void Update()
    {
        // Death stops the count as well, so a dead dummy is not refilled here.
        if (health is null || health.IsDead)
        {
            return;
        }

        // Healing counts as a change too, and restarts the wait just as a hit does.
        if (health.Value != lastValue)
        {
            lastValue = health.Value;
            quiet = 0f;
            return;
        }

        quiet += Time.DeltaTime;
        if (quiet >= delay && health.Value < health.MaxValue)
        {
            health.Value = health.MaxValue;
            // Without this the refill would look like a fresh change next frame.
            lastValue = health.Value;
        }
    }
}
