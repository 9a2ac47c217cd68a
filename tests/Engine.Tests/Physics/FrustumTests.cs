using System.Numerics;
using Vennarok.Engine.Physics;

namespace Vennarok.Engine.Tests.Physics;

public sealed class FrustumTests
{
    // A camera at the origin looking down -Z, 60 degrees high, square picture, 0.1 to 50 m.
    private static readonly Frustum View = Frustum.FromCamera(Vector3.Zero, Quaternion.Identity, 60f, 1f, 0.1f, 50f);

    [Theory]
    [InlineData(0f, 0f, -10f, true)]
    [InlineData(0f, 0f, 10f, false)] // behind
    [InlineData(0f, 0f, -60f, false)] // past the far plane
    [InlineData(0f, 0f, -0.05f, false)] // before the near plane
    [InlineData(5.5f, 0f, -10f, true)] // tan 30° * 10 = 5.77: just inside
    [InlineData(6f, 0f, -10f, false)]
    [InlineData(0f, -6f, -10f, false)]
    public void PointsInsideTheViewVolumeAreContained(float x, float y, float z, bool inside)
    {
        Assert.Equal(inside, View.Contains(new Vector3(x, y, z)));
    }

    [Theory]
    [InlineData(0f, 0f, -10f, 0.5f, true)]
    [InlineData(6.5f, 0f, -10f, 1f, true)] // centre outside, edge inside
    [InlineData(7f, 0f, -10f, 0.5f, false)]
    [InlineData(0f, 0f, 3f, 1f, false)]
    [InlineData(0f, 0f, 0.5f, 1f, true)] // the camera stands inside it
    public void BoxesTouchingTheViewVolumeIntersectIt(float x, float y, float z, float extent, bool visible)
    {
        var box = Bounds.FromCenterExtents(new Vector3(x, y, z), new Vector3(extent));

        Assert.Equal(visible, View.Intersects(box));
    }

    [Fact]
    public void TurnedCameraSeesWhatIsInFrontOfIt()
    {
        // Turned 90 degrees left: forward is -X.
        var turned = Frustum.FromCamera(new Vector3(0, 1, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), 60f, 16f / 9f, 0.1f, 100f);

        Assert.True(turned.Contains(new Vector3(-20, 1, 0)));
        Assert.False(turned.Contains(new Vector3(0, 1, -20)));
    }
}
