using Vennarok.Engine.Physics;
using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Tests.Physics;

/// <summary>A component that writes down the trigger notices its object hears.</summary>
public sealed class TriggerRecorder : Component, ITriggerListener
{
    public List<string> Heard { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add("Enter " + other.Name);

    public void OnTriggerExit(Collider other) => Heard.Add("Exit " + other.Name);
}
