using Vennarok.Engine.Scenes;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu;

/// <summary>
/// What the map screen shows: the level's map when its paper map was taken, the placeholder otherwise,
/// the level's name and, with a map, the zoom slider. The map camera follows through the map events.
/// </summary>
public sealed class MapContent : Component
{
    /// <summary>Where the zoom slider stands the first time the screen opens: half way.</summary>
    public const float InitialSize = 0.5f;

    public SceneObject? map;
    public SceneObject? empty;
    public Slider? sizeSlider;

    /// <summary>The zoom slider with its caption; there is nothing to zoom without a map.</summary>
    public SceneObject? sizeRow;
    public Label? levelName;
    public MapName[] mapNames = [];

    private readonly Subscriptions subscriptions = new();

    protected override void Start()
    {
        // Set with notice: the map camera, already listening, takes the same zoom as the slider shows.
        if (sizeSlider is not null)
        {
            sizeSlider.Value = InitialSize;
        }
    }

    protected override void OnEnable()
    {
        if (sizeSlider is not null)
        {
            subscriptions.Add(sizeSlider.OnValueChanged(size => EventBus.Dispatch(new MapSizeChanged(size))));
        }

        EventBus.Dispatch(new MapOpened());
        bool inLevel = TryGetCurrentLevel(out var level);
        bool hasMap = inLevel && ManagerLookup.Find(g => g.mapManager)?.HasMap(level) == true;
        map?.SetActive(hasMap);
        empty?.SetActive(!hasMap);
        sizeRow?.SetActive(hasMap);
        ShowLevelName(inLevel, level);
    }

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    /// <summary>The developer and special scenes belong to no level: they show the placeholder and no name.</summary>
    private static bool TryGetCurrentLevel(out LevelType level)
    {
        level = default;
        return ManagerLookup.Find(g => g.levelManager) is { } levels && levels.CurrentScene.TryGetLevel(out level);
    }

    private void ShowLevelName(bool inLevel, LevelType level)
    {
        if (levelName is null)
        {
            return;
        }

        if (inLevel)
        {
            foreach (var entry in mapNames)
            {
                if (entry.level == level)
                {
                    levelName.SetTerm(entry.name);
                    return;
                }
            }
        }

        levelName.Text = "";
    }
}
