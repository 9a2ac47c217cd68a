namespace Vennarok.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; objects kept with DontDestroyOnLoad stay.</summary>
    Single,

    /// <summary>Adds the scene to those loaded.</summary>
    Additive,
}
