using System.Numerics;

namespace Vennarok.Engine.Navigation;

/// <summary>
/// How agents keep out of each other's way: an agent steers aside from those it should yield to and
/// that stand ahead, and after its move it is pushed out of any it overlaps. The one with the larger
/// priority number gives way; agents of equal number share the way.
/// </summary>
internal static class NavAvoidance
{
    /// <summary>How much of the avoiding <paramref name="self"/> does when meeting <paramref name="other"/>: 1, half, or none.</summary>
    public static float SteeringShare(NavAgent self, NavAgent other) =>
        self.AvoidancePriority > other.AvoidancePriority ? 1f : self.AvoidancePriority == other.AvoidancePriority ? 0.5f : 0f;

    /// <summary>The part of an overlap <paramref name="self"/> moves out of; the more important still moves a little, so two never lock.</summary>
    public static float PushShare(NavAgent self, NavAgent other) =>
        self.AvoidancePriority > other.AvoidancePriority ? 0.8f : self.AvoidancePriority == other.AvoidancePriority ? 0.5f : 0.2f;

    /// <summary>
    /// Bends <paramref name="desired"/> away from the agents <paramref name="self"/> yields to: round those
    /// standing ahead of it, and out of the lane of those walking at it (even when it stands idle).
    /// </summary>
    public static Vector3 Steer(NavAgent self, Vector3 feet, Vector3 desired, List<NavAgent> agents)
    {
        var speed = desired.Length();
        var heading = speed > 1e-4f ? desired / speed : Vector3.Zero;
        var side = new Vector3(-heading.Z, 0f, heading.X);
        var result = desired;
        foreach (var other in agents)
        {
            if (other == self)
                continue;
            var share = SteeringShare(self, other);
            if (share <= 0f)
                continue;
            var offset = Horizontal(other.Feet - feet);
            var distance = offset.Length();
            var reach = self.Radius + other.Radius;
            if (distance < 1e-4f)
                continue;
            if (speed > 1e-4f)
                result += AroundAhead(offset, distance, reach, heading, side, speed) * share;
            result += OutOfLane(other, -offset, reach, self.Speed) * share;
        }
        var most = MathF.Max(speed, self.Speed);
        var length = result.Length();
        return length > most ? result * (most / length) : result;
    }

    /// <summary>Sideways velocity that passes an agent standing <paramref name="offset"/> ahead.</summary>
    private static Vector3 AroundAhead(Vector3 offset, float distance, float reach, Vector3 heading, Vector3 side, float speed)
    {
        var lookAhead = reach + speed * 0.75f;
        var ahead = Vector3.Dot(offset, heading);
        var lateral = Vector3.Dot(offset, side);
        if (distance >= lookAhead || ahead <= 0f || MathF.Abs(lateral) >= reach)
            return Vector3.Zero;
        // Pass on the side the other already leans away from; dead ahead, agents keep to the right.
        var away = lateral > 0f ? -1f : 1f;
        return side * (away * speed * (1f - distance / lookAhead));
    }

    /// <summary>Sideways velocity that takes an agent <paramref name="fromOther"/> off the lane <paramref name="other"/> walks.</summary>
    private static Vector3 OutOfLane(NavAgent other, Vector3 fromOther, float reach, float speed)
    {
        var velocity = Horizontal(other.Velocity);
        var otherSpeed = velocity.Length();
        if (otherSpeed < 0.1f)
            return Vector3.Zero;
        var heading = velocity / otherSpeed;
        var side = new Vector3(-heading.Z, 0f, heading.X);
        var ahead = Vector3.Dot(fromOther, heading);
        var lateral = Vector3.Dot(fromOther, side);
        var lookAhead = reach + otherSpeed;
        if (ahead <= 0f || ahead >= lookAhead || MathF.Abs(lateral) >= reach + 0.05f)
            return Vector3.Zero;
        var away = lateral < 0f ? -1f : 1f;
        return side * (away * speed * (1f - ahead / lookAhead));
    }

    /// <summary>How far <paramref name="self"/> at <paramref name="feet"/> must move to leave every agent it overlaps.</summary>
    public static Vector3 Separation(NavAgent self, Vector3 feet, List<NavAgent> agents)
    {
        var push = Vector3.Zero;
        foreach (var other in agents)
        {
            if (other == self)
                continue;
            var offset = Horizontal(feet - other.Feet);
            var distance = offset.Length();
            var reach = self.Radius + other.Radius;
            if (distance >= reach)
                continue;
            var away = distance > 1e-4f ? offset / distance : Tiebreak(self, other);
            push += away * ((reach - distance) * PushShare(self, other));
        }
        return push;
    }

    /// <summary>
    /// Whether <paramref name="self"/>, <paramref name="remaining"/> short of its end, touches an agent
    /// bound for the same end that stands in its way: one already stopped nearer the end, or, within
    /// two radii of it, any such agent. Then it has arrived too, and a crowd sent to one spot settles
    /// round it instead of jostling for the middle.
    /// </summary>
    public static bool BlockedAtEnd(NavAgent self, Vector3 feet, Vector3 end, float remaining, List<NavAgent> agents)
    {
        var mine = Horizontal(end - feet).Length();
        var close = remaining <= self.StoppingDistance + 2f * self.Radius;
        foreach (var other in agents)
        {
            if (other == self || !other.HasPath)
                continue;
            var sameEnd = self.Radius + other.Radius + self.StoppingDistance + other.StoppingDistance;
            if (Horizontal(other.Path.End - end).Length() > sameEnd)
                continue;
            if (Horizontal(other.Feet - feet).Length() > self.Radius + other.Radius + 0.05f)
                continue;
            if (close || (other.Arrived && Horizontal(end - other.Feet).Length() < mine))
                return true;
        }
        return false;
    }

    public static Vector3 Horizontal(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Two agents on one spot part along a direction fixed by their order in the scene.</summary>
    private static Vector3 Tiebreak(NavAgent self, NavAgent other)
    {
        var angle = (self.Order - other.Order) * 2.39996f;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }
}
