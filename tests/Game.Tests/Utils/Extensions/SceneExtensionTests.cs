/*
 * Checks the scene object and transform helpers inside a HeadlessHost, made new for each test and
 * disposed of after it. Most of the helpers take effect at once, but destruction needs the host to
 * run a frame.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Utils.Extensions;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Children_AreListedInOrder_SwitchedTogether_AndDestroyedAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("parent");
        var children = new[] { "a", "b", "c" }.Select(n => new SceneObject(n, parent.Transform)).ToArray();

        Assert.Equal(children, parent.GetChildren());
        children.SetActive(false);
        Assert.All(children, c => Assert.False(c.ActiveSelf));

        parent.DestroyChildren();
        // The children are only marked for destruction until a frame has run, so the checks below
        // must come after it.
        host.RunFrame();
        Assert.Empty(parent.GetChildren());
        Assert.All(children, c => Assert.True(c.IsDestroyed));
    }

    [Fact]
    public void Transforms_SetHeightOnly_AndCopyAnotherWorldPose()
    {
        var moved = new SceneObject("moved");
        moved.Transform.LocalPosition = new Vector3(1, 2, 3);
        moved.Transform.SetY(7);
        Assert.Equal(new Vector3(1, 7, 3), moved.Transform.LocalPosition);

        var holder = new SceneObject("holder");
        holder.Transform.LocalPosition = new Vector3(10, 0, 0);
        var target = new SceneObject("target", holder.Transform);
        target.Transform.LocalPosition = new Vector3(0, 1, 0);
        target.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);

        moved.Transform.SetPositionAndRotation(target.Transform);

        // World position is the holder's (10, 0, 0) plus the target's local (0, 1, 0). Copying the
        // local values instead would give (0, 1, 0), which is why the target sits under a moved
        // parent.
        Assert.Equal(new Vector3(10, 1, 0), moved.Transform.Position);
        Assert.Equal(target.Transform.Rotation, moved.Transform.Rotation);
    }
}
