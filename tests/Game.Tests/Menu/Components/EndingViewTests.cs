/*
 * Checks that an EndingView picks between its picture and its lock from the endings opened in the
 * profile. Only Good is recorded, so Good expects (true, false) and Bad2 expects (false, true).
 */
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Goals;
using Vennarok.Skelvane.Menu.Components;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Testing;

namespace Vennarok.Skelvane.Tests.Menu.Components;

public class EndingViewTests
{
    [Theory]
    [InlineData(EndingType.Good, true)]
    [InlineData(EndingType.Bad2, false)]
    public void ASeenEndingShowsItsPictureAndAnUnseenOneItsLock(EndingType ending, bool seen)
    {
        using var driver = new GameDriver();
        ProfileManager.Default.AddOpenedEnding(EndingType.Good);
        var root = new SceneObject("Ending View");
        // Inactive while it is put together, so the view wakes with its ending and both images
        // already assigned.
        root.SetActive(false);
        var view = root.AddComponent<EndingView>();
        view.ending = ending;
        view.endingImage = new SceneObject("Picture", root.Transform);
        view.lockImage = new SceneObject("Lock", root.Transform);

        root.SetActive(true);

        Assert.Equal((seen, !seen), (view.endingImage.ActiveSelf, view.lockImage.ActiveSelf));
    }
}
