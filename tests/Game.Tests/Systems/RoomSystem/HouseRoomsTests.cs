using System.Numerics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Scenes.Locations;
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Objects.Worlds;
using Vennarok.Skelvane.Systems.RoomSystem;
using Vennarok.Skelvane.Testing;
using Vennarok.Skelvane.Tests.Objects.Controllers;

namespace Vennarok.Skelvane.Tests.Systems.RoomSystem;

// The rooms off the hall of the ground floor: their furniture is off behind shut doors while the player is elsewhere.
public sealed class HouseRoomsTests
{
    private static readonly Vector3 hall = new(0, 0, -3);
    private static readonly Vector3 byFathersDoor = new(-2.2f, 0, -2.2f);
    private static readonly Vector3 inFathersRoom = new(-5.6f, 0, -2.9f);

    private static SceneObject Contents(string room) =>
        SceneObject.Find(room)!.GetComponent<Room>()!.Triggers[0].GetObjects()[0];

    private static (bool FathersRoom, bool Office, bool Storeroom) Shown => (
        Contents("House Fathers Room room").ActiveSelf,
        Contents("House Fathers Office room").ActiveSelf,
        Contents("House Storeroom room").ActiveSelf);

    private static Switch Door(string name) => SceneObject.Find(name)!.GetComponent<Switch>()!;

    [Fact]
    public void FurnitureGoesBehindShutDoorsComesBackAsADoorStartsToOpenAndStaysWithThePlayerInside()
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot().At(SceneType.House, WorldType.Real, hall).Load(driver);
        driver.RunFrames(3);
        Assert.Equal(HouseScene.FathersRoomContents, Contents("House Fathers Room room").Name);
        Assert.Equal((false, false, false), Shown);

        var render = driver.Host.Context.RenderWorld;
        int groups = render.GetStaticBatches().Count;
        int merged = render.StaticGroupsMerged;

        var door = Door(HouseScene.FathersRoomDoor);
        StorySlot.UseFrom(driver, byFathersDoor, HouseScene.FathersRoomDoor + " leaf");
        // The leaf has only begun to swing: nothing can be seen yet that was not there.
        Assert.Equal(SwitchState.OPENING, door.state);
        Assert.Equal((true, false, false), Shown);
        // The furniture coming back merges again only the groups of the cells it stands in.
        render.GetStaticBatches();
        int remerged = render.StaticGroupsMerged - merged;
        Assert.InRange(remerged, 1, groups / 2);
        driver.WaitUntil(() => door.state == SwitchState.OPENED, 3, "the open door");

        // In the room with the door shut behind him, the room stays, and the office behind the duct with it.
        driver.Players.Player!.Transform.Position = inFathersRoom;
        driver.RunFrames(3);
        door.Close();
        driver.WaitUntil(() => door.state == SwitchState.CLOSED, 3, "the shut door");
        Assert.Equal((true, true, false), Shown);

        // Out again, and shut from the hall: gone.
        door.Open();
        driver.WaitUntil(() => door.state == SwitchState.OPENED, 3, "the open door");
        driver.Players.Player!.Transform.Position = byFathersDoor;
        driver.RunFrames(3);
        Assert.Equal((true, false, false), Shown);
        door.Close();
        driver.RunFrames(2);
        Assert.Equal((true, false, false), Shown);
        driver.WaitUntil(() => door.state == SwitchState.CLOSED, 3, "the shut door");
        Assert.Equal((false, false, false), Shown);
        Assert.Empty(driver.ErrorLines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoadedGameShowsTheRoomThePlayerStandsInAndHidesTheOthers(bool inside)
    {
        using var driver = new GameDriver().WithoutStorePrompts();
        new StorySlot().At(SceneType.House, WorldType.Real, hall).Load(driver);
        driver.RunFrames(3);
        new StorySlot().At(SceneType.House, WorldType.Dream, inside ? inFathersRoom : hall).Load(driver);
        driver.RunFrames(3);

        Assert.Equal((inside, inside, false), Shown);
        Assert.Empty(driver.ErrorLines);
    }
}
