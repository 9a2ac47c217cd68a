using System.Numerics;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Content.Prefabs;

/// <summary>
/// The close-up every puzzle, note and peep-hole opens when its <see cref="LookTarget"/> is used: an object
/// named "&lt;owner&gt; close-up" with the <see cref="LookSystem"/>, and under it the camera the player sees
/// through, "&lt;owner&gt; close-up camera", which interact or pause leaves. A puzzle's camera reaches its
/// pieces with taps (<see cref="TapReach"/>) and carries a lamp so the pieces read in a dark room.
/// </summary>
public sealed class CloseUpPrefab : Prefab
{
    public const string Suffix = " close-up";
    public const string CameraSuffix = " close-up camera";

    private readonly string owner;
    private readonly LookTarget target;

    /// <param name="owner">The name of what is looked at; the close-up's objects are named after it.</param>
    /// <param name="target">What the player uses to open the close-up.</param>
    public CloseUpPrefab(string owner, LookTarget target)
    {
        ArgumentException.ThrowIfNullOrEmpty(owner);
        ArgumentNullException.ThrowIfNull(target);
        this.owner = owner;
        this.target = target;
    }

    public override string Name => CloseUpName(owner);

    /// <summary>The camera's pose relative to the object the close-up is added to.</summary>
    public Vector3 CameraPosition { get; init; }

    public Quaternion CameraRotation { get; init; } = Quaternion.Identity;

    public float FieldOfView { get; init; } = 40f;

    /// <summary>How far the camera sees; zero keeps the camera's own default.</summary>
    public float FarClipPlane { get; init; }

    /// <summary>How far a tap reaches into the puzzle; zero for a close-up with nothing to press.</summary>
    public float TapReach { get; init; }

    /// <summary>A spot lamp on the camera, for puzzles whose keys and tiles must read in the dark.</summary>
    public bool Lamp { get; init; }

    public SoundInfo? OpenSound { get; init; }

    public static string CloseUpName(string owner) => owner + Suffix;

    public static string CameraName(string owner) => owner + CameraSuffix;

    /// <summary>Builds the close-up under <paramref name="parent"/>, sharing its pose, and returns its look system.</summary>
    public LookSystem AddTo(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return Instantiate(parent.Position, parent.Rotation, parent).GetComponent<LookSystem>()!;
    }

    public override void Build(SceneObject root)
    {
        var look = root.AddComponent<LookSystem>();
        look.target = target;
        look.openSound = OpenSound;

        var view = new SceneObject(CameraName(owner), root.Transform);
        view.Transform.LocalPosition = CameraPosition;
        view.Transform.LocalRotation = CameraRotation;
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.NearClipPlane = 0.05f;
        if (FarClipPlane > 0)
        {
            camera.FarClipPlane = FarClipPlane;
        }

        if (TapReach > 0)
        {
            view.AddComponent<PuzzleRaycaster>().maxDistance = TapReach;
        }

        view.AddComponent<LookSystemBackInput>().system = look;
        look.lookInterface = view;
        if (Lamp)
        {
            CloseUpLamp.Add(view);
        }
    }
}
