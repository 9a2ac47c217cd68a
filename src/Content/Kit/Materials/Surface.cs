namespace Vennarok.Skelvane.Content.Kit.Materials;

/// <summary>The surfaces the town, the hospital, the cemetery, the sewer, the army base and the park are built of.</summary>
public enum Surface
{
    Wallpaper,
    Planks,
    Brick,
    Plaster,
    Concrete,
    Asphalt,
    Tiles,
    Grass,
    Earth,
    Rust,
    Water,
    Stone,
    Metal,

    /// <summary>A handwritten page: notes, letters, announcements.</summary>
    Paper,
}
