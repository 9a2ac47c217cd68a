/*
 * Works out the version text from the assembly's metadata and puts it in a label at start.
 */
using System.Reflection;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;

namespace Vennarok.Skelvane.Menu.Components;

/// <summary>Writes the game's version into the label on its own object.</summary>
public sealed class Version : Component
{
    /// <summary>
    /// Build metadata after a plus is cut, so "1.4.2+abc" gives "1.4.2"; without that attribute,
    /// the first three assembly version numbers are used.
    /// </summary>
    public static string Text =>
        typeof(Version).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(Version).Assembly.GetName().Version?.ToString(3)
        ?? "";

    protected override void Start()
    {
        if (SceneObject.GetComponent<Label>() is { } label)
        {
            label.Text = Text;
        }
    }
}
