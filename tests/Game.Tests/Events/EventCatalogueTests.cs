/*
 * Holds the types assignable to Event to one shape by reflection, and checks that a component
 * stops hearing events once it is disabled or destroyed. The theory gets type names from
 * EventTypes and looks each one up again in the same assembly. The listener test attaches
 * KeyListener to a scene object, dispatches StateSaved through the static EventBus, and reads back
 * which keys arrived.
 */
using System.Reflection;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.State.Events;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Events;

public sealed class EventCatalogueTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    public static TheoryData<string> EventTypes()
    {
        var data = new TheoryData<string>();
        foreach (var type in typeof(Event).Assembly.GetTypes().Where(t => typeof(Event).IsAssignableFrom(t) && !t.IsInterface))
        {
            data.Add(type.FullName!);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EventTypes))]
    public void EveryRecord_IsSealedAndSetOnceByOneConstructorTakingItsFieldsInOrder(string typeName)
    {
        var type = typeof(Event).Assembly.GetType(typeName)!;
        // Reflection promises no order for GetFields, so the metadata token restores declaration
        // order. The comparison with the constructor's parameters depends on it.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray();
        var constructor = Assert.Single(type.GetConstructors());

        Assert.True(type.IsSealed);
        Assert.StartsWith("Vennarok.Skelvane.", type.Namespace);
        Assert.All(fields, f => Assert.True(f.IsInitOnly, f.Name + " must be read-only"));
        // A type with a Message property is excused only from the field-to-parameter match; the
        // checks above still bind it.
        if (type.GetProperty("Message") is null)
        {
            Assert.Equal(fields.Select(f => (f.Name, f.FieldType)), constructor.GetParameters().Select(p => (p.Name!, p.ParameterType)));
        }
    }

    [Fact]
    public void ComponentListener_SubscribesWhenEnabled_AndDropsEverythingWhenDisabledOrDestroyed()
    {
        using var host = new HeadlessHost();
        var sceneObject = new SceneObject("listener");
        var listener = sceneObject.AddComponent<KeyListener>();

        Skelvane.Events.EventBus.Dispatch(new StateSaved("a"));
        sceneObject.SetActive(false);
        Skelvane.Events.EventBus.Dispatch(new StateSaved("b"));
        sceneObject.SetActive(true);
        Skelvane.Events.EventBus.Dispatch(new StateSaved("c"));
        SceneObject.DestroyImmediate(sceneObject);
        Skelvane.Events.EventBus.Dispatch(new StateSaved("d"));

        // "b" falls in the inactive gap and "d" comes after destruction. A single "c" also shows
        // that enabling again added one handler, not two.
        Assert.Equal(["a", "c"], listener.Heard);
        Assert.Equal(0, Skelvane.Events.EventBus.HandlerCount<StateSaved>());
    }

    private sealed class KeyListener : Component
    {
        private readonly Subscriptions subscriptions = new();

        public List<string> Heard { get; } = [];

        protected override void OnEnable() => subscriptions.Add(Skelvane.Events.EventBus.Subscribe<StateSaved>(e => Heard.Add(e.key)));

        protected override void OnDisable() => subscriptions.UnsubscribeAll();
    }
}
