/*
 * Names the joints of a two-legged body once for both users: BipedSkeleton registers scene objects
 * under these names and BipedMotion addresses its keys to them, so a clip finds its joint only
 * while both go through these constants. The methods turn a side number into the left or right
 * name, which lets callers treat both limbs in one loop.
 */
namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The joint names every two-legged monster shares, so one set of motions can move them all.</summary>
public static class BipedJoints
{
    /// <summary>At the feet: the whole body turns about it when it falls.</summary>
    public const string Body = "Body";
    public const string Pelvis = "Pelvis";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string LeftShoulder = "Left Shoulder";
    public const string LeftElbow = "Left Elbow";
    public const string LeftHand = "Left Hand";
    public const string RightShoulder = "Right Shoulder";
    public const string RightElbow = "Right Elbow";
    public const string RightHand = "Right Hand";
    public const string LeftHip = "Left Hip";
    public const string LeftKnee = "Left Knee";
    public const string LeftFoot = "Left Foot";
    public const string RightHip = "Right Hip";
    public const string RightKnee = "Right Knee";
    public const string RightFoot = "Right Foot";

    /// <summary>
    /// Negative means left; zero and positive both give right. Callers pass -1 and 1, and reuse
    /// that number as the sign of X.
    /// </summary>
    public static string Shoulder(int side) => side < 0 ? LeftShoulder : RightShoulder;

    public static string Elbow(int side) => side < 0 ? LeftElbow : RightElbow;

    public static string Hand(int side) => side < 0 ? LeftHand : RightHand;

    public static string Hip(int side) => side < 0 ? LeftHip : RightHip;

    public static string Knee(int side) => side < 0 ? LeftKnee : RightKnee;

    public static string Foot(int side) => side < 0 ? LeftFoot : RightFoot;
}
