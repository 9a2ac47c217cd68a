/*
 * Checks the queue of requests for pictures of the view, and the painter that makes such a picture
 * from a render world without a graphics device. A request waits until Answer serves it, or until
 * Keep sets it aside for AnswerKept; both call a factory with the requested size and hand the
 * texture to the callback. The tests record what the callbacks receive, so order, size and number
 * of answers can be compared. The last test reads single pixels of a painted scene.
 */
using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class ViewPictureTests
{
    [Fact]
    public void EveryWaitingRequestIsAnsweredOnceAtItsOwnSize()
    {
        var pictures = new ViewPictures();
        var got = new List<(int, int)>();
        pictures.Request(160, 90, t => got.Add((t.Width, t.Height)));
        pictures.Request(32, 18, t => got.Add((t.Width, t.Height)));
        Assert.True(pictures.HasPending);

        pictures.Answer((w, h) => new Texture("view", w, h));
        // The second answer finds nothing waiting, so the list below still holds two entries, not
        // four.
        pictures.Answer((w, h) => new Texture("view", w, h));

        Assert.Equal([(160, 90), (32, 18)], got);
        Assert.False(pictures.HasPending);
        Assert.Throws<ArgumentOutOfRangeException>(() => pictures.Request(0, 9, _ => { }));
    }

    [Fact]
    public void AKeptViewAnswersOnlyTheRequestsMadeBeforeItWasKept()
    {
        var pictures = new ViewPictures();
        var got = new List<string>();
        pictures.Request(160, 90, t => got.Add(t.Name));
        pictures.Request(32, 18, t => got.Add(t.Name));
        Assert.Equal((160, 90), pictures.LargestPending);

        // The save's frame keeps its view aside; the next save asks before that view is read.
        pictures.Keep();
        Assert.False(pictures.HasPending);
        Assert.True(pictures.HasKept);
        pictures.Request(64, 36, t => got.Add(t.Name));
        // Only the 64x36 request came after Keep, so it alone gets this frame; the two kept ones
        // go on waiting for their own.
        pictures.Answer((w, h) => new Texture($"frame 2 {w}x{h}", w, h));
        Assert.Equal(["frame 2 64x36"], got);

        pictures.AnswerKept((w, h) => new Texture($"frame 1 {w}x{h}", w, h));
        // Kept requests are used up by the first AnswerKept, so no texture named "again" may turn
        // up.
        pictures.AnswerKept((w, h) => new Texture($"again {w}x{h}", w, h));
        Assert.Equal(["frame 2 64x36", "frame 1 160x90", "frame 1 32x18"], got);
        Assert.False(pictures.HasKept);
        Assert.Equal((0, 0), pictures.LargestPending);
    }

    [Fact]
    public void ARequestMadeWhileAKeptViewIsAnsweredWaitsForTheNextFrame()
    {
        var pictures = new ViewPictures();
        var got = new List<string>();
        pictures.Request(16, 9, _ =>
        {
            got.Add("first");
            // Asks again from inside the callback. The new request must join the waiting list, not
            // the kept one being worked through, or it would be given the older view.
            pictures.Request(16, 9, t => got.Add("second " + t.Name));
        });
        pictures.Keep();

        pictures.AnswerKept((w, h) => new Texture("kept", w, h));
        Assert.Equal(["first"], got);
        Assert.True(pictures.HasPending);
        pictures.Answer((w, h) => new Texture("next", w, h));
        Assert.Equal(["first", "second next"], got);
    }

    [Fact]
    public void TheStandInShowsTheBoxInFrontOfTheCameraOverTheBackground()
    {
        var world = new RenderWorld();
        world.Add(new RenderCamera { Position = Vector3.Zero, FieldOfView = 60, BackgroundColor = new Color(0f, 0f, 0.5f) });
        var red = new Material("red", new Color(1f, 0f, 0f));
        // A narrow red post straight ahead, 3 m away; the sky behind it.
        world.Add(new RenderObject(Primitives.Box(new Vector3(0.5f, 4f, 0.5f)), red) { World = Matrix4x4.CreateTranslation(0, 0, -3) });

        var picture = StandInViewPicture.Paint(world, 96, 54);

        Assert.Equal((96, 54), (picture.Width, picture.Height));
        var middle = picture.GetPixel(48, 27);
        // Red has just a lower limit, so shading may dim the post without failing the test.
        Assert.True(middle.R > 0.2f && middle.G < 0.05f && middle.B < 0.05f, $"middle {middle}");
        // Pixel 4 of 96 lies near the left edge, well clear of a post reaching 0.25 m either side
        // of the centre.
        Assert.Equal(new Color(0f, 0f, 0.5f).BByte, picture.GetPixel(4, 27).BByte);
        Assert.Equal(0, picture.GetPixel(4, 27).RByte);

        // A step to the side moves the post in the picture.
        world.Cameras[0].Position = new Vector3(1f, 0, 0);
        var moved = StandInViewPicture.Paint(world, 96, 54);
        // With the camera at x = 1 the post spans -1.25 to -0.75 from it, so the middle pixel now
        // shows the background: 0.5 * 255 = 127.5, rounded to 128.
        Assert.Equal(0, moved.GetPixel(48, 27).RByte);
        Assert.Equal(128, moved.GetPixel(48, 27).BByte);
    }
}
