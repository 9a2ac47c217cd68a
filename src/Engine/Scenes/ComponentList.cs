namespace Vennarok.Engine.Scenes;

/// <summary>
/// The components that receive one kind of update, in the order they joined. Removal leaves a hole
/// that is closed after the pass, and additions during a pass wait for the next pass, so updates may
/// add, enable, disable and destroy components freely without allocating.
/// </summary>
internal sealed class ComponentList
{
    private readonly UpdateKind kind;
    private Component?[] items = new Component?[64];
    private int count;
    private int holes;
    private int iterating;

    public ComponentList(UpdateKind kind)
    {
        this.kind = kind;
    }

    public int Count => count - holes;

    public void Add(Component component)
    {
        ref int index = ref IndexOf(component);
        if (index >= 0)
        {
            return;
        }

        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        index = count;
        items[count++] = component;
    }

    public void Remove(Component component)
    {
        ref int index = ref IndexOf(component);
        if (index < 0)
        {
            return;
        }

        items[index] = null;
        index = -1;
        holes++;
        if (iterating == 0)
        {
            Compact();
        }
    }

    /// <summary>Calls the update of every member present when the pass began.</summary>
    public void Run(LifecycleRunner runner)
    {
        int end = count;
        iterating++;
        try
        {
            for (int i = 0; i < end; i++)
            {
                var component = items[i];
                if (component is not null)
                {
                    runner.Invoke(component, kind);
                }
            }
        }
        finally
        {
            iterating--;
        }

        if (iterating == 0 && holes > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            var component = items[read];
            if (component is null)
            {
                continue;
            }

            items[write] = component;
            IndexOf(component) = write;
            write++;
        }

        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }

    private ref int IndexOf(Component component)
    {
        switch (kind)
        {
            case UpdateKind.Fixed:
                return ref component.fixedIndex;
            case UpdateKind.Update:
                return ref component.updateIndex;
            default:
                return ref component.lateIndex;
        }
    }
}
