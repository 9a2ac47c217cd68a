namespace Vennarok.Engine.Physics;

/// <summary>
/// Finds the overlapping pairs that involve a trigger (trigger against trigger too) after each step
/// and turns the difference from the step before into enter, stay and exit notices. Pairs are found
/// again every step, so shapes that grow or move are always judged as they are now. A shape that is
/// disabled or removed leaves its pairs with an exit notice.
/// </summary>
internal sealed class TriggerTracker
{
    private Dictionary<long, (PhysicsShape A, PhysicsShape B)> previous = [];
    private Dictionary<long, (PhysicsShape A, PhysicsShape B)> current = [];
    private readonly List<(TriggerPhase Phase, PhysicsShape A, PhysicsShape B)> events = [];

    public int PairCount => previous.Count;

    public void Update(PhysicsWorld world)
    {
        events.Clear();
        for (var id = 0; id < world.SlotCount; id++)
        {
            var trigger = world.ShapeAt(id);
            if (trigger == null || !trigger.IsTrigger || !trigger.Enabled)
                continue;
            var bounds = trigger.Bounds;
            foreach (var otherId in world.Candidates(bounds))
            {
                var other = world.ShapeAt(otherId)!;
                if (other == trigger || !other.Enabled || !world.LayersCollide(trigger.Layer, other.Layer))
                    continue;
                if (other.AttachedBody != null && other.AttachedBody == trigger.AttachedBody)
                    continue;
                var key = Key(trigger.Id, other.Id);
                if (current.ContainsKey(key) || !bounds.Intersects(other.Bounds))
                    continue;
                if (!Penetration.Overlaps(trigger.Geometry, other.Geometry))
                    continue;
                var pair = trigger.Id < other.Id ? (trigger, other) : (other, trigger);
                current[key] = pair;
                events.Add((previous.Remove(key) ? TriggerPhase.Stay : TriggerPhase.Enter, pair.Item1, pair.Item2));
            }
        }
        foreach (var (_, pair) in previous)
            events.Add((TriggerPhase.Exit, pair.A, pair.B));
        previous.Clear();
        (previous, current) = (current, previous);
    }

    /// <summary>Tells both sides of every pair. Handlers may change the world while being told.</summary>
    public void Deliver(ITriggerEventHandler? handler)
    {
        if (handler == null)
            return;
        foreach (var (phase, a, b) in events)
        {
            handler.OnTrigger(phase, a, b);
            handler.OnTrigger(phase, b, a);
        }
    }

    private static long Key(int a, int b) =>
        a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
}
