namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>How a two-legged kind moves: the pace and reach of its walk and run, and the names its steps sound with.</summary>
internal sealed record BipedStyle
{
    public float WalkLength { get; init; } = 1.1f;
    public float WalkStride { get; init; } = 22f;
    public float WalkKnee { get; init; } = 35f;
    public float WalkArm { get; init; } = 18f;
    public float WalkBob { get; init; } = 0.04f;
    public float RunLength { get; init; } = 0.7f;
    public float RunStride { get; init; } = 38f;
    public float RunKnee { get; init; } = 70f;
    public float RunArm { get; init; } = 40f;
    public float RunBob { get; init; } = 0.08f;

    /// <summary>Further forward lean when running.</summary>
    public float RunLean { get; init; } = 15f;

    /// <summary>Runs bent low, its long arms striking the ground between the steps.</summary>
    public bool RunsOnHands { get; init; }

    public string LeftStep { get; init; } = "LeftFoot";
    public string RightStep { get; init; } = "RightFoot";
    public string LeftHandStep { get; init; } = "LeftHand";
    public string RightHandStep { get; init; } = "RightHand";

    /// <summary>The body rocks this far sideways over each step.</summary>
    public float Sway { get; init; } = 4f;
}
