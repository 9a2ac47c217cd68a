using System.Numerics;
using Vennarok.Skelvane.Player;

namespace Vennarok.Skelvane.Tests.Player;

// A save keeps the view (facing and tilt); the body takes the facing, the eyes the tilt.
public class SavedViewTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(40f, 0f)]
    [InlineData(-135f, -46f)]
    [InlineData(170f, 30f)]
    [InlineData(90f, -85f)]
    public void AViewSplitsIntoTheBodysFacingAndTheEyesTilt(float yawDegrees, float pitchDegrees)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var view = yaw * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDegrees * MathF.PI / 180f);

        var (facing, pitch) = PlayerManager.SplitView(view);

        Assert.Equal(pitchDegrees, pitch, 0.01f);
        Assert.True(MathF.Abs(Quaternion.Dot(yaw, facing)) > 0.99999f, $"faces {facing}, expected {yaw}");
    }

    [Fact]
    public void AnOlderSavesBodyRotationLoadsExactlyAsWrittenLookingLevel()
    {
        var body = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        Assert.Equal((body, 0f), PlayerManager.SplitView(body));
        // A record never filled in holds the zero quaternion.
        Assert.Equal((Quaternion.Identity, 0f), PlayerManager.SplitView(default));
    }
}
