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
/// the level's name and, with a map, the zoom slider. The map camera follows through the map events and
/// draws only while its picture is on the screen.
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

    /// <summary>The picture the level's map camera draws into, and the player's mark over it.</summary>
    public Image? mapImage;
    public MapMarker? marker;

    private readonly Subscriptions subscriptions = new();
    private MapFollow? follow;

    /// <summary>The level's map camera while the screen shows its picture, else null.</summary>
    public MapFollow? Follow => follow;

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
        ShowPicture(hasMap ? SceneObject.FindFirst<MapFollow>() : null);
    }

    protected override void OnDisable()
    {
        subscriptions.UnsubscribeAll();
        ShowPicture(null);
    }

    private void ShowPicture(MapFollow? camera)
    {
        if (follow is not null && !follow.IsDestroyed)
        {
            follow.SetDrawing(false);
        }

        follow = camera;
        follow?.SetDrawing(true);
        if (mapImage is not null)
        {
            // A scene of the level without its own map camera shows bare paper rather than a white sheet.
            mapImage.RenderTarget = follow?.Picture;
            mapImage.Color = follow is null ? new Vennarok.Engine.Rendering.Color(0f, 0f, 0f, 0f) : Vennarok.Engine.Rendering.Color.White;
        }

        marker?.Follow(follow);
    }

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
