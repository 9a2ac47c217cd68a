using System.Collections;
using System.Numerics;
using Vennarok.Engine.Character;
using Vennarok.Engine.Physics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI.Events;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Puzzles.Mosaic;

/// <summary>
/// One tile of the mosaic. A tap (or a use) turns it a quarter turn clockwise as seen from the front,
/// over a short animation. Its upright pose is taken once, when the tile first wakes, and every
/// scramble turns it away from that pose rather than from wherever it stands.
/// </summary>
public sealed class MosaicItem : Component, IPointerClickHandler, IInteractableTarget
{
    public float rotationDuration = 0.15f;
    public Collider? itemCollider;
    public SoundInfo? rotateSound;

    private readonly List<Action<MosaicItem>> onRotated = [];
    private Quaternion correctRotation = Quaternion.Identity;
    private bool correctRecorded;
    private bool isRotated;
    private MosaicBoard? board;
    private int index;

    public bool IsRotating => isRotated;

    public Quaternion CorrectRotation
    {
        get
        {
            RecordCorrect();
            return correctRotation;
        }
    }

    /// <summary>Upright: within a degree of the pose taken when it woke.</summary>
    public bool IsCorrect => AngleBetween(Transform.LocalRotation, CorrectRotation) < 1f;

    public bool CanBeTurned => ItemCollider?.Enabled ?? true;

    private Collider? ItemCollider => itemCollider ??= SceneObject.GetComponent<Collider>();

    public void AddRotatedListener(Action<MosaicItem> listener) => onRotated.Add(listener);

    public void RemoveRotatedListener(Action<MosaicItem> listener) => onRotated.Remove(listener);

    /// <summary>Ties the tile to its place on the board the picture keeps.</summary>
    public void Bind(MosaicBoard value, int tile)
    {
        board = value;
        index = tile;
        board.Place(index, QuartersFromUpright() * 90);
    }

    public void Rotate(float angle)
    {
        if (isRotated)
        {
            return;
        }

        isRotated = true;
        StartRoutine(Turn(angle));
        ManagerLookup.Find(g => g.audioManager)?.Play(rotateSound, SceneObject, false);
        EventBus.Dispatch(new HapticVibration(HapticType.LightImpact, 0));
    }

    /// <summary>Sets the tile at once to upright turned clockwise by <paramref name="angle"/> degrees (a multiple of 90).</summary>
    public void RotateQuietly(int angle)
    {
        Transform.LocalRotation = CorrectRotation * Clockwise(angle);
        board?.Place(index, angle);
    }

    public void SetInteract(bool value)
    {
        if (ItemCollider is { } collider)
        {
            collider.Enabled = value;
        }
    }

    public void SetImage(Material? material)
    {
        if (SceneObject.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Material = material;
        }
    }

    public void SetRotateSound(SoundInfo? sound) => rotateSound = sound;

    public void OnPointerClick(PointerEventData eventData)
    {
        // The close-up's raycaster sent the click here, so this tile was the first collider under the pointer.
        if (CanBeTurned)
        {
            Rotate(90);
        }
    }

    bool IInteractableTarget.CanInteract(SceneObject interactor) => CanBeTurned && !isRotated;

    void IInteractableTarget.Interact(SceneObject interactor) => Rotate(90);

    protected override void Awake() => RecordCorrect();

    private void RecordCorrect()
    {
        if (!correctRecorded)
        {
            correctRotation = Transform.LocalRotation;
            correctRecorded = true;
        }
    }

    private IEnumerator Turn(float angle)
    {
        var start = Transform.LocalRotation;
        var target = start * Clockwise(angle);
        var elapsed = 0f;
        while (elapsed < rotationDuration)
        {
            Transform.LocalRotation = Quaternion.Slerp(start, target, elapsed / rotationDuration);
            yield return null;
            elapsed += Time.DeltaTime;
        }

        Transform.LocalRotation = target;
        board?.Turn(index, (int)MathF.Round(angle));
        isRotated = false;
        foreach (var listener in onRotated.ToArray())
        {
            listener(this);
        }
    }

    private int QuartersFromUpright()
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            if (AngleBetween(Transform.LocalRotation, CorrectRotation * Clockwise(quarter * 90)) < 1f)
            {
                return quarter;
            }
        }

        return 0;
    }

    // The tile's face looks along its local +Z, so clockwise from the front is a negative turn about +Z.
    private static Quaternion Clockwise(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees * (MathF.PI / 180f));

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))));
        return 2f * MathF.Acos(dot) * (180f / MathF.PI);
    }
}
