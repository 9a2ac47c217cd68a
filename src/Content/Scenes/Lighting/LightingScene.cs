using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs;

namespace Vennarok.Skelvane.Content.Scenes.Lighting;

/// <summary>The lighting of one world of a location, loaded beside its main scene.</summary>
public abstract class LightingScene : SceneDefinition
{
    public override void Build(SceneBuilder builder)
    {
        builder.Instantiate(new LightPrefab(), new Vector3(0, 10, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 3)).Name = Name + " Sun";
    }
}
