/*
 * Names the joints that PardathroxBody creates and PardathroxMotion keys, so that model and clips
 * agree on the same strings. The paired joints take a side, as -1 for left and 1 for right.
 */
namespace Vennarok.Skelvane.Content.Enemies;

/// <summary>The joints of the four-legged pardathrox.</summary>
public static class PardathroxJoints
{
    public const string Body = "Body";

    /// <summary>The hindquarters; the trunk runs forward from here to the chest.</summary>
    public const string Pelvis = "Pelvis";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";

    /// <summary>
    /// Only the sign counts here and in the methods below: any negative side is left, while zero
    /// counts as right.
    /// </summary>
    public static string Shoulder(int side) => side < 0 ? "Left Front Shoulder" : "Right Front Shoulder";

    public static string Elbow(int side) => side < 0 ? "Left Front Elbow" : "Right Front Elbow";

    public static string Paw(int side) => side < 0 ? "Left Front Paw" : "Right Front Paw";

    public static string Hip(int side) => side < 0 ? "Left Hind Hip" : "Right Hind Hip";

    public static string Hock(int side) => side < 0 ? "Left Hind Hock" : "Right Hind Hock";

    public static string HindPaw(int side) => side < 0 ? "Left Hind Paw" : "Right Hind Paw";
}
