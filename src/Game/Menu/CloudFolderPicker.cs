using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.CloudData;
using Vennarok.Skelvane.Settings;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// Turns the drop-down on the same object into the choice of the cloud folder. The first entry is "no
/// folder"; choosing a folder keeps it in the settings and, while the sync is on, starts it again there.
/// </summary>
public sealed class CloudFolderPicker : Component
{
    private readonly List<string> folders = [];
    private Dropdown? dropdown;

    public IReadOnlyList<string> Folders => folders;

    /// <summary>Where the player's home is; tests point it at a folder of their own.</summary>
    public static string Home { get; set; } = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    protected override void OnEnable()
    {
        dropdown = SceneObject.GetComponent<Dropdown>() ?? throw new InvalidOperationException($"CloudFolderPicker on '{Name}' needs a Dropdown on the same object.");
        var settings = SettingsManager.Default;
        folders.Clear();
        folders.AddRange(CloudFolderChoices.List(Home, CloudDataManager.Default.RunFolder, settings.CloudFolder));
        var options = new List<DropdownOption> { new("Settings/CloudNoFolder") };
        foreach (var folder in folders)
        {
            options.Add(new DropdownOption(CloudFolderChoices.Display(folder, Home), IsTerm: false));
        }

        dropdown.SetOptions(options);
        var current = CloudDataManager.Default.RunFolder ?? settings.CloudFolder;
        dropdown.SetValueWithoutNotify(current.Length == 0 ? 0 : folders.IndexOf(current) + 1);
        dropdown.OnValueChanged.AddListener(OnChosen);
    }

    protected override void OnDisable() => dropdown?.OnValueChanged.RemoveListener(OnChosen);

    private void OnChosen(int index)
    {
        var folder = index > 0 && index <= folders.Count ? folders[index - 1] : "";
        SettingsManager.Default.CloudFolder = folder;
        CloudDataManager.Default.UseFolder(folder);
    }
}
