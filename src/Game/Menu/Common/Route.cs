/*
 * Binds one path to one screen and shows or hides that screen by switching its whole object on or
 * off, which is what sets off the screen's own OnEnable and OnDisable work.
 */
namespace Vennarok.Skelvane.Menu.Common;

/// <summary>One screen of a router, addressed by an absolute path such as "/main/settings".</summary>
public sealed class Route : IEquatable<Route>
{
    public readonly string path;
    public readonly BaseMenu destination;

    public Route(string path, BaseMenu destination)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(destination);
        // Router joins paths as plain text and cuts them at slashes, so a path must start at the
        // root.
        if (path[0] != '/')
        {
            throw new ArgumentException("A route's path begins with '/': " + path, nameof(path));
        }

        this.path = path;
        this.destination = destination;
    }

    public void Show() => destination.SceneObject.SetActive(true);

    public void Hide() => destination.SceneObject.SetActive(false);

    /// <summary>
    /// Only the path counts: two routes with one path are equal even if their screens differ, and
    /// the hash follows suit.
    /// </summary>
    public bool Equals(Route? other) => other is not null && other.path == path;

    public override bool Equals(object? obj) => obj is Route other && Equals(other);

    public override int GetHashCode() => path.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => "path: " + path;
}
