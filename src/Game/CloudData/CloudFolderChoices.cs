namespace Vennarok.Skelvane.CloudData;

/// <summary>
/// The folders the settings offer for the cloud: a "Skelvane" folder inside each folder of the player's
/// home (where sync tools keep what they share), the one chosen before and the one given for this run.
/// A folder somewhere else can be given with <c>--cloud-dir</c>.
/// </summary>
public static class CloudFolderChoices
{
    public const string SubfolderName = "Skelvane";
    public const int MaxChoices = 12;

    public static IReadOnlyList<string> List(string home, params string?[] known)
    {
        var choices = new List<string>();
        foreach (var folder in known)
        {
            if (!string.IsNullOrEmpty(folder) && !choices.Contains(folder))
            {
                choices.Add(folder);
            }
        }

        if (Directory.Exists(home))
        {
            try
            {
                foreach (var folder in Directory.EnumerateDirectories(home).Order(StringComparer.Ordinal))
                {
                    var name = Path.GetFileName(folder);
                    if (name.StartsWith('.') || choices.Count >= MaxChoices)
                    {
                        continue;
                    }

                    var choice = Path.Combine(folder, SubfolderName);
                    if (!choices.Contains(choice))
                    {
                        choices.Add(choice);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A home that cannot be listed offers only the folders already known.
            }
        }

        return choices;
    }

    /// <summary>A folder as the player reads it: the home folder written as "~".</summary>
    public static string Display(string folder, string home) =>
        home.Length > 0 && folder.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? "~" + folder[home.Length..] : folder;
}
