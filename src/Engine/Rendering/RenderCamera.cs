using System.Numerics;

namespace Vennarok.Engine.Rendering;

/// <summary>A view into the world as the renderer sees it; cameras draw in ascending <see cref="Depth"/>.</summary>
public sealed class RenderCamera
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 100f;
    public Color BackgroundColor { get; set; } = Color.Black;
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;
    public float Depth { get; set; }
    public bool Enabled { get; set; } = true;

    /// <summary>Null draws to the screen; otherwise the camera draws into this picture.</summary>
    public RenderTarget? TargetTexture { get; set; }

    /// <summary>
    /// A texture camera redraws every this many frames (1 = every frame): a map or a security monitor does
    /// not need the full frame rate, and each redraw costs a whole scene pass.
    /// </summary>
    public int RenderInterval { get; set; } = 1;

    /// <summary>Applied to the screen picture by the last screen camera that has it on.</summary>
    public bool PostProcessing { get; set; } = true;

    public PostProcessSettings PostProcess { get; } = new();
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Looking down -Z with +Y up, as the transforms do.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookAt(Position, Position + Forward, Up);
}
