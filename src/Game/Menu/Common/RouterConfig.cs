using Vennarok.Engine.Scenes;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>Hands a scene's router the routes of that scene.</summary>
public abstract class RouterConfig : Component
{
    public abstract Route[] Routes { get; }
}
