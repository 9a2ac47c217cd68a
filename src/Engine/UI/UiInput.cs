using System.Numerics;

namespace Vennarok.Engine.UI;

/// <summary>
/// What the menus read from the player, written before the UI's update each frame: by the platform's
/// input back end in a window, by tests directly. Pointer 0 is the mouse, which stays on the screen
/// between clicks (hover works); touches come and go with their own ids.
/// </summary>
public sealed class UiInput
{
    public const int MouseId = 0;

    private readonly List<PointerInput> pointers = [];
    private readonly Queue<UiKey> keys = new();

    /// <summary>The pointers on the screen this frame.</summary>
    public IReadOnlyList<PointerInput> Pointers => pointers;

    /// <summary>The gamepad stick (or any held direction), each axis -1..1, Y positive downwards.</summary>
    public Vector2 NavigationAxis { get; set; }

    /// <summary>Wheel notches since the UI last read them (positive: away from the player, a list shows what lies above).</summary>
    public float ScrollDelta { get; set; }

    /// <summary>Places the mouse, pressed or not.</summary>
    public void SetMouse(Vector2 position, bool down = false) => SetPointer(MouseId, position, down);

    /// <summary>A finger on the screen (pressed) at the position.</summary>
    public void SetTouch(int id, Vector2 position)
    {
        if (id == MouseId)
        {
            throw new ArgumentOutOfRangeException(nameof(id), "Touch ids start at 1; 0 is the mouse.");
        }

        SetPointer(id, position, true);
    }

    /// <summary>The finger leaves the screen (released there).</summary>
    public void EndTouch(int id) => RemovePointer(id);

    /// <summary>The mouse leaves the window.</summary>
    public void RemoveMouse() => RemovePointer(MouseId);

    public void SetPointer(int id, Vector2 position, bool down)
    {
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Id == id)
            {
                pointers[i] = new PointerInput { Id = id, Position = position, Down = down };
                return;
            }
        }

        pointers.Add(new PointerInput { Id = id, Position = position, Down = down });
    }

    public void RemovePointer(int id)
    {
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Id == id)
            {
                pointers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>A key or gamepad button went down (one press; held keys repeat through the back end).</summary>
    public void Press(UiKey key) => keys.Enqueue(key);

    internal bool TryTakeKey(out UiKey key) => keys.TryDequeue(out key);

    internal void ClearKeys() => keys.Clear();
}
