using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Furniture;
using Vennarok.Skelvane.Objects.Common;

namespace Vennarok.Skelvane.Content.Prefabs.Props;

/// <summary>The brass name plate beside the head doctor's door; its words are the name drawn for this game.</summary>
public sealed class DoctorNameSignPrefab : Prefab
{
    private readonly string name;

    public DoctorNameSignPrefab(string name) => this.name = name;

    public override string Name => name;

    public override void Build(SceneObject root)
    {
        FurnitureLook.Part(root, name + " plate", Vector3.Zero, new Vector3(0.4f, 0.14f, 0.02f), FurnitureLook.Frame);
        var text = root.AddComponent<SignText>();
        var sign = root.AddComponent<DoctorNameSign>();
        sign.doctorName = text;
        sign.doctorNames = DoctorNames.Terms;
    }
}
