using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Levels;

namespace Vennarok.Skelvane.Content.Scenes.Locations;

public sealed class Hospital2Scene : LocationScene
{
    /// <summary>The plate by the head doctor's door: the first time it is seen it names him for the game.</summary>
    public const string DoctorSign = "Hospital head doctor name plate";

    public override SceneType Scene => SceneType.Hospital2;

    public override int RoomCount => 4;

    public override void Build(SceneBuilder builder)
    {
        base.Build(builder);
        builder.Instantiate(new DoctorNameSignPrefab(DoctorSign), new Vector3(0.9f, 1.5f, -3.9f), Quaternion.Identity);
    }
}
