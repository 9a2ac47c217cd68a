/*
 * Builds a lock the player works in a close-up: a plate to look at, a row of sockets with a sign
 * over each, and a row of loose stones below. Build sets up the close-up first, because the
 * ChurchLock component and the hint both need it, then fills the lock's symbol and stone lists in
 * index order. Each sign's symbol is shared between its socket and the lock, so both refer to the
 * same object. No sign is chosen here.
 */
using System.Numerics;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Prefabs;
using Vennarok.Skelvane.Inventory;
using Vennarok.Skelvane.Messages;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.CemeteryStones;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Puzzles.CemeteryStones;

/// <summary>
/// The lock set into the church's front wall beside the door, facing the root's -Z: an iron plate with a row
/// of hollows, a sign cut above each, and under them a ledge where the stones the player carries are laid
/// out in the close-up. Sockets are named "&lt;name&gt; socket N", the stones "&lt;name&gt; stone N".
/// </summary>
public sealed class ChurchLockPrefab(string name, IReadOnlyList<InventoryItemInfo> stones, int sockets) : Prefab
{
    /// <summary>
    /// Used for both rows, sockets and stones. It must stay above the 0.15 width of a socket's
    /// trigger, or neighbouring triggers would overlap.
    /// </summary>
    public const float SocketSpacing = 0.22f;
    public const float SocketHeight = 0.1f;
    public const float TrayHeight = -0.22f;

    /// <summary>
    /// Static, so all locks share these materials: changing a property of one at run time would
    /// show on each of them.
    /// </summary>
    private static readonly Material plate = new("Church lock plate", new Color(0.16f, 0.15f, 0.15f));
    private static readonly Material hollow = new("Church lock hollow", new Color(0.04f, 0.04f, 0.04f));
    private static readonly Material stoneLook = new("Church lock stone", new Color(0.58f, 0.57f, 0.53f));

    public override string Name => name;

    /// <summary>
    /// The index counts from zero but the name from one: index 0 gives "socket 1". Build derives
    /// the names of the hollow, sign and picture from it as well.
    /// </summary>
    public static string SocketName(string lockName, int index) => lockName + " socket " + (index + 1);

    public static string StoneName(string lockName, int index) => lockName + " stone " + (index + 1);

    public override void Build(SceneObject root)
    {
        // Only the sockets set the width: four give 0.88 + 0.12 = 1.0. A much longer row of stones
        // would reach past the plate.
        var width = (sockets * SocketSpacing) + 0.12f;
        Part(root, name + " plate", new Vector3(0, -0.05f, 0.02f), new Vector3(width, 0.62f, 0.04f), plate);
        root.AddComponent<BoxCollider>().Size = new Vector3(width, 0.62f, 0.08f);
        var target = root.AddComponent<LookTarget>();
        target.interactImage = "ui/look";
        // The camera stands 0.8 in front of the plate, level with its middle, and is turned half
        // round about Y to face it.
        var look = new CloseUpPrefab(name, target)
        {
            CameraPosition = new Vector3(0, -0.05f, -0.8f),
            CameraRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI),
            FieldOfView = 50f,
            TapReach = 2f,
            Lamp = true,
        }.AddTo(root.Transform);
        // The exclamation mark only silences the compiler: this relies on AddTo having set
        // lookInterface.
        CloseUpHint.Add(look.lookInterface!, name, "Cemetery/HintChurchLock");

        var churchLock = root.AddComponent<ChurchLock>();
        churchLock.lookSystem = look;
        churchLock.successMessage = new MessageComponent { text = "Messages/CemeteryChurchOpened" };
        churchLock.successSound = new SoundInfo { name = "Church lock opens", clip = "lock.unlock" };
        for (var i = 0; i < sockets; i++)
        {
            // Centres the row on the root: four sockets land at -0.33, -0.11, 0.11 and 0.33.
            // Dividing by 2f matters, as whole-number division would shift even rows sideways.
            // Seen from the front, +X is on the left, so socket 1 is the rightmost.
            var x = (i - ((sockets - 1) / 2f)) * SocketSpacing;
            var socket = new SceneObject(SocketName(name, i), root.Transform) { Layer = PuzzleLayers.Marker };
            socket.Transform.LocalPosition = new Vector3(x, SocketHeight, -0.01f);
            var box = socket.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.15f, 0.15f, 0.03f);
            box.IsTrigger = true;
            Part(socket, SocketName(name, i) + " hollow", new Vector3(0, 0, 0.005f), new Vector3(0.13f, 0.13f, 0.01f), hollow);
            var sign = new SceneObject(SocketName(name, i) + " sign", root.Transform);
            sign.Transform.LocalPosition = new Vector3(x, SocketHeight + 0.14f, -0.005f);
            var symbol = sign.AddComponent<CemeterySymbol>();
            symbol.onlyImage = true;
            var picture = new SceneObject(SocketName(name, i) + " picture", sign.Transform);
            symbol.image = picture.AddComponent<MeshRenderer>();
            // Faces -Z, towards the viewer; turned the other way, the picture would face into the
            // plate.
            symbol.image.Mesh = SignQuad.Create(0.11f, facingPlusZ: false);
            symbol.image.Material = hollow;
            socket.AddComponent<PlaceCemeteryStone>().symbol = symbol;
            churchLock.lockSymbols.Add(symbol);
        }

        for (var i = 0; i < stones.Count; i++)
        {
            // Centred by the same formula but on the number of stones, so the two rows line up
            // only when their counts are equal. An empty list adds no stones.
            var x = (i - ((stones.Count - 1) / 2f)) * SocketSpacing;
            var piece = new SceneObject(StoneName(name, i), root.Transform);
            // A stone is 0.05 deep, so its back lies at z = -0.015, just in front of the hollows,
            // whose faces are at -0.01.
            piece.Transform.LocalPosition = new Vector3(x, TrayHeight, -0.04f);
            var collider = piece.AddComponent<BoxCollider>();
            // One size for all three shapes, so the long stone's look is narrower than its
            // collider and slightly taller.
            collider.Size = new Vector3(0.1f, 0.1f, 0.05f);
            Part(piece, StoneName(name, i) + " look", Vector3.Zero, StoneSize(i), stoneLook);
            var stone = piece.AddComponent<CemeteryStone>();
            stone.info = stones[i];
            stone.stoneCollider = collider;
            stone.planeNormal = Vector3.UnitZ;
            stone.endDragSound = new SoundInfo { name = "Stone set", clip = "puzzle.piece" };
            churchLock.lockStones.Add(stone);
        }
    }

    // Round, square and long, as the items are called.
    private static Vector3 StoneSize(int index) => (index % 3) switch
    {
        0 => new Vector3(0.09f, 0.09f, 0.05f),
        1 => new Vector3(0.1f, 0.1f, 0.05f),
        _ => new Vector3(0.07f, 0.11f, 0.05f),
    };

    /// <summary>
    /// The mesh is made at its real size and the scale left alone, so anything hung under the part
    /// would not be stretched.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string partName, Vector3 position, Vector3 size, Material material)
    {
        var part = new SceneObject(partName, parent.Transform);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Box(size);
        renderer.Material = material;
        return part;
    }
}
