using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Objects.Controllers.FinalBattle;

/// <summary>One kind of rubbish circling the arena and how many of it.</summary>
public sealed class TrashObject
{
    public Prefab? trashTemplate;
    public int count;
}
