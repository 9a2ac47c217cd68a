using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Tests.Support;

/// <summary>Collects every record of one type dispatched on the bus.</summary>
public sealed class Recorder<T> where T : Event
{
    public Recorder()
    {
        EventBus.Subscribe<T>(Seen.Add);
    }

    public List<T> Seen { get; } = [];
}
