using System.Numerics;
using Vennarok.Engine.Rendering;

namespace Vennarok.Engine.Tests.Rendering;

public class FrustumTests
{
    [Theory]
    [InlineData(0, 0, -10, true)]    // straight ahead
    [InlineData(0, 0, 10, false)]    // behind
    [InlineData(0, 0, -150, false)]  // past the far plane
    [InlineData(40, 0, -10, false)]  // far off to the right
    [InlineData(6, 0, -10, true)]    // inside the right edge of a 60° view
    public void BoxesOutsideTheViewAreSkipped(float x, float y, float z, bool visible)
    {
        var cam = new RenderCamera { Position = Vector3.Zero, FieldOfView = 60, NearClip = 0.1f, FarClip = 100 };
        var frustum = Frustum.ForCamera(cam, 16f / 9f);
        var box = new Bounds(new Vector3(x, y, z) - Vector3.One * 0.5f, new Vector3(x, y, z) + Vector3.One * 0.5f);

        Assert.Equal(visible, frustum.Intersects(box));
    }
}
