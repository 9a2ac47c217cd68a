using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Trainings;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.Maps;

/// <summary>
/// The maps of the game and the ones found. It holds the live map records; once a level's paper map is
/// taken, the pause menu's map screen shows that level from above.
/// </summary>
public sealed class MapManager : Component
{
    private static readonly Logger logger = Logger.Create<MapManager>(false);

    public SoundInfo? pickUpSound;

    /// <summary>Every map of the game, at most one per level.</summary>
    public MapItemInfo[] infos = [];

    /// <summary>The live record of the current game; the game manager hands it over at a new game and a load.</summary>
    public List<MapItemState> State { get; set; } = [];

    /// <summary>Whether this map was taken in the current game.</summary>
    public bool HasMap(MapItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        foreach (var taken in State)
        {
            if (taken.name == info.name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the map of <paramref name="level"/> was taken; a level with no map has none to show.</summary>
    public bool HasMap(LevelType level)
    {
        foreach (var info in infos)
        {
            if (info.level == level)
            {
                return HasMap(info);
            }
        }

        return false;
    }

    /// <summary>Records the map as taken and tells the game: the sound, the map's training page, a buzz.</summary>
    public void PickUpMap(MapItemInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        State.Add(new MapItemState(info.name));
        ManagerLookup.Find(g => g.audioManager)?.Play(pickUpSound, SceneObject, false);
        logger.Log("PickUpMap", info.name);
        EventBus.Dispatch(new MapAdded(info));
        EventBus.Dispatch(new TrainingRequested(Training.Map));
        EventBus.Dispatch(new HapticVibration(HapticType.MediumImpact, 0));
    }
}
