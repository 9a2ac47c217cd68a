/*
 * Follows one player through the map screen in a single long run: first the house without its map,
 * then with it, then reopened. Two recorders collect the events the screen sends, while the driver
 * reads what is shown. The stages build on each other, since later counts of events include those
 * of the earlier openings.
 */
using Vennarok.Engine.Input;
using Vennarok.Engine.Localisation;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Maps;
using Vennarok.Skelvane.Maps.Events;
using Vennarok.Skelvane.Menu;
using Vennarok.Skelvane.Menu.Configs;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Support;

namespace Vennarok.Skelvane.Tests.Menu;

public class MapMenuTests
{
    [Fact]
    public void TheHouseWithoutAMapShowsThePlaceholderAndItsNameAndTheZoomOnlyOnceItsMapIsTaken()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        MenuTestSteps.StartNewGame(driver);
        // Past the wake-up, out of the prologue's door into the house.
        driver.WaitUntilPlayerFree(120);
        driver.Game.ChangeLevelAsync(SceneType.House);
        driver.WaitForFlows();
        driver.WaitUntilPlayerFree();
        // Both recorders are made before the screen opens, so the events of the first opening are
        // among those counted.
        var opened = new Recorder<MapOpened>();
        var sizes = new Recorder<MapSizeChanged>();

        driver.Tap(InputNames.Pause);
        driver.WaitForRoute(RouteTables.Pause);
        driver.Click("Map");
        driver.WaitForRoute(RouteTables.PauseMap);

        var content = driver.Router!.SceneObject.GetComponentInChildren<MapContent>()!;
        Assert.Single(opened.Seen);
        Assert.True(driver.IsShown("MapEmpty"));
        Assert.Equal("You have no map of this place.", driver.Text("MapEmptyText"));
        // The map object must exist yet be inactive; a missing object would be a different state
        // and fails separately.
        Assert.NotNull(content.map);
        Assert.False(content.map.ActiveSelf);
        Assert.False(driver.IsShown("MapView"));
        Assert.Equal("The house", driver.Text("MapLevelName"));
        // Nothing to zoom: no slider. The camera is still told the zoom it starts at.
        Assert.False(driver.IsShown("Zoom"));
        Assert.False(driver.IsShown("Zoom Slider"));
        Assert.Equal(MapContent.InitialSize, Assert.Single(sizes.Seen).size, 0.001f);

        Localization.Default.SetLanguage(LanguageCodes.Russian);
        try
        {
            // The screen stays open, so one frame is enough for its labels to take the new
            // language.
            driver.RunFrames(1);
            Assert.Equal("Дом", driver.Text("MapLevelName"));
            Assert.Equal("У вас нет карты этого места.", driver.Text("MapEmptyText"));
        }
        finally
        {
            Localization.Default.SetLanguage(LanguageCodes.English);
        }

        driver.Click(ScreenNames.Map, "Back");
        driver.WaitForRoute(RouteTables.Pause);
        Assert.Equal(0f, Time.TimeScale);

        // With the house's map taken the zoom is there, starting half way.
        var maps = driver.Game.mapManager!;
        // The info and the state carry the same name, "House map", and the info's level type is
        // that of the scene entered above.
        maps.infos = [new MapItemInfo("House map", "Maps/House", "Maps/HousePickUp", LevelType.House)];
        maps.State.Add(new MapItemState("House map"));
        driver.Click("Map");
        driver.WaitForRoute(RouteTables.PauseMap);
        Assert.True(driver.IsShown("Zoom Slider"));
        Assert.False(driver.IsShown("MapEmpty"));
        var slider = driver.Widget<Slider>("Zoom Slider");
        Assert.Equal(MapContent.InitialSize, slider.Value, 0.001f);
        driver.ClickSlider("Zoom Slider", 0.8f);
        Assert.Equal(0.8f, slider.Value, 0.02f);
        // The click may miss 0.8 by up to 0.02, but the last event must carry exactly the value
        // the slider ended on.
        Assert.Equal(slider.Value, sizes.Seen[^1].size);

        driver.Click(ScreenNames.Map, "Back");
        driver.WaitForRoute(RouteTables.Pause);
        // Hidden, the screen no longer speaks for its slider.
        int told = sizes.Seen.Count;
        slider.Value = 0.1f;
        Assert.Equal(told, sizes.Seen.Count);

        // Opened again it is opened anew, and the zoom stays where the player left it.
        driver.Click("Map");
        driver.WaitForRoute(RouteTables.PauseMap);
        // The three openings are the empty one, the one with the map taken, and this one.
        Assert.Equal(3, opened.Seen.Count);
        Assert.Equal(0.1f, driver.Widget<Slider>("Zoom Slider").Value, 0.001f);
        // The slider reads 0.1, set while hidden, yet the number of size events is still the one
        // noted before that change.
        Assert.Equal(told, sizes.Seen.Count);
        Assert.Empty(driver.ErrorLines);
    }
}
