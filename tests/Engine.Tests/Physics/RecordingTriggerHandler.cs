using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

/// <summary>Writes each trigger notice as "phase shape>other", using the shapes' owners as names.</summary>
public sealed class RecordingTriggerHandler : ITriggerEventHandler
{
    public List<string> Notices { get; } = [];

    public void OnTrigger(TriggerPhase phase, PhysicsShape shape, PhysicsShape other) =>
        Notices.Add($"{phase} {shape.Owner}>{other.Owner}");

    public List<string> Take()
    {
        var taken = Notices.Order(StringComparer.Ordinal).ToList();
        Notices.Clear();
        return taken;
    }
}
