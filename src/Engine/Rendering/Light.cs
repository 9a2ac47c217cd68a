using Vennarok.Engine.Scenes;

namespace Vennarok.Engine.Rendering;

/// <summary>A lamp, the flashlight (a spot light on the camera) or the moon (directional). Shines along the object's forward.</summary>
public sealed class Light : Component, IRenderSync
{
    private RenderWorld? world;

    public RenderLight Data { get; } = new();

    public LightType Type { get => Data.Type; set => Data.Type = value; }
    public Color Color { get => Data.Color; set => Data.Color = value; }
    public float Intensity { get => Data.Intensity; set => Data.Intensity = value; }
    public float Range { get => Data.Range; set => Data.Range = value; }

    /// <summary>Full cone angle in degrees.</summary>
    public float SpotAngle { get => Data.SpotAngle; set => Data.SpotAngle = value; }

    /// <summary>Full angle in degrees of the evenly lit core of the cone.</summary>
    public float InnerSpotAngle { get => Data.InnerSpotAngle; set => Data.InnerSpotAngle = value; }

    /// <summary>Whether the light casts shadows; only a spot light's are drawn (see <see cref="RenderLight.CastsShadows"/>).</summary>
    public bool CastsShadows { get => Data.CastsShadows; set => Data.CastsShadows = value; }

    void IRenderSync.SyncToRenderer()
    {
        Data.Position = Transform.Position;
        Data.Direction = Transform.Forward;
    }

    protected override void OnEnable()
    {
        world = RenderComponent.World;
        ((IRenderSync)this).SyncToRenderer();
        world.Add(Data);
        world.AddSync(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(Data);
        world?.RemoveSync(this);
        world = null;
    }
}
