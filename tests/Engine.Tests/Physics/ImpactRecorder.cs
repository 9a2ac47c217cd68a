using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Physics;

/// <summary>A component that writes down the contacts its object's body makes, with the impact speed.</summary>
public sealed class ImpactRecorder : Component, ICollisionListener
{
    public List<(string Other, float SquaredSpeed)> Hits { get; } = [];

    public void OnCollisionEnter(Collision collision) =>
        Hits.Add((collision.Other.Name, collision.RelativeVelocity.LengthSquared()));
}
