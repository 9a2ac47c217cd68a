using Vennarok.Skelvane.Objects.Worlds;

namespace Vennarok.Skelvane.Levels;

/// <summary>
/// Every location and special scene. Saved by name, so the names are part of the slot format; the scene
/// names on the values are the exact names the scene definitions register under.
/// </summary>
public enum SceneType
{
    [SceneName("Prologue"), SceneReal("PrologueLightReal"), SceneDream("PrologueLightRed"), SceneWorld(WorldType.Real), Level(LevelType.Prologue)]
    Prologue = 0,

    [SceneName("House"), SceneReal("HouseLightReal"), SceneDream("HouseLightRed"), SceneWorld(WorldType.Real), Level(LevelType.House)]
    House = 1,

    [SceneName("Town1"), SceneWorld(WorldType.Real), Level(LevelType.Town)]
    Town1 = 2,

    [SceneName("Town2"), SceneWorld(WorldType.Real), Level(LevelType.Town)]
    Town2 = 3,

    [SceneName("Town3"), SceneWorld(WorldType.Real), Level(LevelType.Town)]
    Town3 = 4,

    [SceneName("Hospital 0 Floor"), SceneWorld(WorldType.Real), Level(LevelType.Hospital)]
    Hospital0 = 5,

    [SceneName("Hospital 1 Floor"), SceneWorld(WorldType.Real), Level(LevelType.Hospital)]
    Hospital1 = 6,

    [SceneName("Hospital 2 Floor"), SceneWorld(WorldType.Real), Level(LevelType.Hospital)]
    Hospital2 = 7,

    [SceneName("Hospital Corridors"), SceneWorld(WorldType.Dream), Level(LevelType.Hospital)]
    HospitalCorridors = 8,

    [SceneName("Cemetery"), SceneReal("CemeteryLightReal"), SceneDream("CemeteryLightRed"), SceneWorld(WorldType.Real), Level(LevelType.Cemetery)]
    Cemetery = 9,

    [SceneName("SewereReal"), SceneWorld(WorldType.Real), Level(LevelType.Sewer)]
    SewerReal = 10,

    [SceneName("SewereRed"), SceneWorld(WorldType.Dream), Level(LevelType.Sewer)]
    SewerRed = 11,

    [SceneName("ArmyBase"), SceneWorld(WorldType.Real), Level(LevelType.ArmyBase)]
    ArmyBase = 12,

    [SceneName("Park"), SceneWorld(WorldType.Real), Level(LevelType.Park)]
    Park = 13,

    [SceneName("ParkRed"), SceneWorld(WorldType.Dream), Level(LevelType.Park)]
    ParkRed = 14,

    [SceneName("FinalBattle"), SceneWorld(WorldType.Dream), Level(LevelType.Park)]
    FinalBattle = 15,

    // The developer scene has a world to start in but belongs to no story level.
    [SceneName("Test"), SceneWorld(WorldType.Real)]
    Test = 16,

    [SceneName("Menu")]
    Menu = 17,

    [SceneName("Loading")]
    Loading = 18,

    [SceneName("Endings")]
    Endings = 19,

    // The world kit laid out for a look at it, once in each world; developers only.
    [SceneName("KitShowcase"), SceneWorld(WorldType.Real)]
    KitShowcase = 20,

    [SceneName("KitShowcaseRed"), SceneWorld(WorldType.Dream)]
    KitShowcaseRed = 21,
}
