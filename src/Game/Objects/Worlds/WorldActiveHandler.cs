using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Worlds;

/// <summary>Shows the objects of the current world and hides those of the other, once, when the location starts.</summary>
public sealed class WorldActiveHandler : Component
{
    public WorldActiveObject[] objects = [];

    public void UpdateActiveObjects(WorldType world)
    {
        if (objects.Length == 0)
        {
            // Inactive ones too: an object authored hidden must still be found to be shown.
            objects = [.. SceneObject.FindAll<WorldActiveObject>(includeInactive: true)];
        }

        foreach (var marked in objects)
        {
            marked.SceneObject.SetActive(marked.WorldType == world);
        }
    }

    protected override void Start()
    {
        UpdateActiveObjects(WorldCameraSettings.CurrentWorld());
    }
}
