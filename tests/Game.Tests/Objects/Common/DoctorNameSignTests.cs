using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Prefabs.Props;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Common;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.State;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Objects.Common;

// The head doctor's name plate on the hospital's second floor.
public sealed class DoctorNameSignTests
{
    private static SignText Plate() => SceneObject.Find(Hospital2Scene.DoctorSign)!.GetComponent<SignText>()!;

    [Fact]
    public void TheFirstPlateSeenNamesTheDoctorForTheGameAndEveryLaterVisitShowsTheSameName()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        Assert.Equal("", WorldStateManager.Default.NameHeadDoctor ?? "");
        var slot = new StorySlot().At(SceneType.Hospital2, WorldType.Real, new Vector3(0, 0, 0));
        slot.Load(driver);

        string drawn = WorldStateManager.Default.NameHeadDoctor ?? "";
        Assert.Contains(drawn, DoctorNames.Terms);
        Assert.Equal(drawn, Plate().term);
        Assert.StartsWith("Dr. ", Plate().Text);
        // Kept in the world record on disk at once, where the cemetery and the hints read it.
        Assert.Equal(drawn, driver.ReadFile<WorldState>(WorldStateManager.WorldKey)!.nameHeadDoctor);

        // Whatever the random source would draw now, the name stays the game's.
        for (int seed = 0; seed < 8; seed++)
        {
            RandomSource.Seed(seed);
            slot.Load(driver);
            Assert.Equal(drawn, WorldStateManager.Default.NameHeadDoctor);
            Assert.Equal(drawn, Plate().term);
        }

        Assert.Empty(driver.ErrorLines);
    }
}
