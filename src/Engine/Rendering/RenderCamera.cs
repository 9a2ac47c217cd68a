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

    /// <summary>Whether the scene's distance fog lies over this camera's picture; a map seen from high above has none.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>Draws without perspective (the map from above): things keep their size at any distance.</summary>
    public bool Orthographic { get; set; }

    /// <summary>For an orthographic camera: half the height of what it sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Looking down -Z with +Y up, as the transforms do.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookAt(Position, Position + Forward, Up);

    /// <summary>The projection for a picture of the given width over height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => Orthographic
        ? Matrix4x4.CreateOrthographic(2f * OrthographicSize * aspect, 2f * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, aspect, NearClip, FarClip);

    /// <summary>
    /// Where a world point falls in the picture: x from 0 (left) to 1 (right), y from 0 (top) to 1
    /// (bottom); outside that range it is out of the picture.
    /// </summary>
    public Vector2 WorldToViewport(Vector3 point, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), ViewMatrix * ProjectionMatrix(aspect));
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector2((clip.X / w + 1f) / 2f, (1f - clip.Y / w) / 2f);
    }
}
