namespace Vennarok.Engine.Platform.Links;

/// <summary>
/// Which addresses the game may hand to the system: absolute https addresses with a host and nothing
/// that a handler could read as an option or a second argument (no spaces, no control characters, no
/// leading dash).
/// </summary>
public static class LinkAddress
{
    public static bool IsAllowed(string? url, out string reason)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            reason = "empty address";
            return false;
        }

        foreach (var c in url)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
            {
                reason = "address holds a space or a control character";
                return false;
            }
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps || uri.Host.Length == 0
            || !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            reason = "only https addresses are opened";
            return false;
        }

        reason = "";
        return true;
    }
}
