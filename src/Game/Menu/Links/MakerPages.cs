namespace Vennarok.Skelvane.Menu.Links;

/// <summary>The maker's pages on the four networks and the game's store page: configuration, set by the content.</summary>
public sealed class MakerPages
{
    public string vk = "";
    public string instagram = "";
    public string facebook = "";
    public string youtube = "";
    public string store = "";

    /// <summary>The pages in use; the content replaces them at start-up.</summary>
    public static MakerPages Current { get; set; } = new();
}
