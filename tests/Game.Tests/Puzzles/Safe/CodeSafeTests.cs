/*
 * Operates three kinds of code safe, with digital keys, latching keys and wheels, by tapping their
 * parts through the close-up camera. Build makes a safe of one kind with a given code, opens its
 * close-up and counts its unlock events; Type and Tap then press parts found by name. Results are
 * read from the lock, the lights, the door and the log. For the wheels and the confirm key,
 * helpers at the end read digits and letters out of the textures themselves, so that the picture
 * is checked against the state.
 */
using System.Numerics;
using Vennarok.Engine.Diagnostics;
using Vennarok.Engine.Scenes;
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Objects.Interaction;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe;
using Vennarok.Skelvane.Puzzles.Safe.Locks;
using Vennarok.Skelvane.Puzzles.Safe.Locks.Buttons;
using Vennarok.Skelvane.Systems.LookSystem;

namespace Vennarok.Skelvane.Tests.Puzzles.Safe;

// The code safes as built for the levels, their keys tapped through the close-up camera.
public sealed class CodeSafeTests : IDisposable
{
    private readonly PuzzleBench bench = new();
    private SceneObject root = null!;
    private SafeWithCode safe = null!;
    private LookSystem look = null!;
    private PuzzleRaycaster camera = null!;
    /// <summary>
    /// Counts the safe's own unlocked event, which comes at the end of the opening sequence and not
    /// with the right code.
    /// </summary>
    private int safeUnlocks;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The name given to the prefab is the prefix of its parts' names. Tap, Type and Lit look parts
    /// up by that prefix, so a change here has to be made there as well.
    /// </summary>
    private void Build(LockKind kind, string code)
    {
        root = new CodeSafePrefab("Bench safe", kind, code).Instantiate(new Vector3(0, 0.8f, -1f), Quaternion.Identity);
        safe = root.GetComponent<SafeWithCode>()!;
        safe.AddUnlockedListener(() => safeUnlocks++);
        look = safe.lookSystem!;
        bench.Host.RunFrames(1);
        look.SetActivity(true, true);
        camera = look.lookInterface!.GetComponent<PuzzleRaycaster>()!;
        bench.Host.RunFrames(1);
    }

    /// <summary>
    /// The wait after the tap lets the key finish its travel before the next one is pressed.
    /// </summary>
    private void Tap(string partName)
    {
        bench.Tap(camera, SceneObject.Find(partName)!.Transform.Position);
        bench.Host.RunFrames(10); // a key travels in and springs back in 0.12 s
    }

    /// <summary>
    /// One character is one tap: '&lt;' erases, '=' confirms, and any other character names the key
    /// itself.
    /// </summary>
    private void Type(string keys)
    {
        foreach (var key in keys)
        {
            Tap(key switch
            {
                '<' => "Bench safe key Erase",
                '=' => "Bench safe key Confirm",
                _ => "Bench safe key " + key,
            });
        }
    }

    /// <summary>
    /// A light counts as lit when its object can be found by name; this relies on the search
    /// passing over a light that is off.
    /// </summary>
    private bool Lit(string light) => SceneObject.Find("Bench safe " + light + " light") is not null;

    /// <summary>
    /// The digits must match in number and order: 7193 has the right ones and still fails. In
    /// "3918&lt;7=" the erase removes the 8, which leaves 3917.
    /// </summary>
    [Theory]
    [InlineData("3917", "3917=", true)]
    [InlineData("3917", "39170=", true)] // a fifth digit does not fit the display
    [InlineData("3917", "3918=", false)]
    [InlineData("3917", "7193=", false)]
    [InlineData("3917", "391=", false)]
    [InlineData("3917", "3918<7=", true)]
    [InlineData("3917", "<<3917=", true)] // erase on an empty display does nothing
    [InlineData("0000", "0000=", true)]
    public void TheKeypadOpensOnlyOnItsCode(string code, string keys, bool opens)
    {
        Build(LockKind.Digital, code);
        var keypad = (DigitalCodeLock)safe.lockBase!;
        Type(keys);

        // Lock, lights and door have to agree: the right code gives success and an unlatched door,
        // a wrong one gives the error light and a door that stays locked.
        Assert.Equal(opens, keypad.IsUnlocked);
        Assert.Equal(opens, Lit("success"));
        Assert.Equal(!opens, Lit("error"));
        Assert.Equal(opens, !safe.door!.isLocked);
        if (!opens)
        {
            // A wrong code is wiped, so the next attempt starts from an empty display.
            Assert.Equal("", keypad.Display);
        }
    }

    [Fact]
    public void TheSafeUnlatchesItsDoorLeavesTheCloseUpAfterOneAndAHalfSecondsAndTheDoorOpens()
    {
        Build(LockKind.Digital, "5240");
        Type("5240=");
        Assert.Single(bench.Lines(LogLevel.Info), "LockBase: Unlock Bench safe keypad");
        // Right after the confirm key the door is already unlatched, but the close-up stays for
        // the rest of the sequence.
        Assert.True(look.IsActive);
        Assert.True(safe.IsOpening);
        Assert.False(safe.door!.isLocked);

        // The confirm key's own travel took 0.12 s of the 1.5 s.
        bench.Host.RunSeconds(1.2);
        Assert.True(look.IsActive);
        // So far 0.12 + 1.2 = 1.32 seconds have gone by; another 0.3 passes the 1.5 at which the
        // close-up leaves.
        bench.Host.RunSeconds(0.3);
        Assert.False(look.IsActive);
        Assert.Equal(1, safeUnlocks);
        Assert.All(((DigitalCodeLock)safe.lockBase!).digitalButtons, key => Assert.False(key.IsInteractable));

        // Unlocking only unlatches the door. It swings open when the player uses it, and that
        // raises no second unlock event.
        safe.door.Interact();
        bench.Host.RunSeconds(1);
        Assert.Equal(SwitchState.OPENED, safe.door.state);
        Assert.Equal(1, safeUnlocks);
    }

    [Fact]
    public void OpenDoorRestoresTheOpenedLookWithoutTheSequence()
    {
        Build(LockKind.Digital, "5240");
        // Goes straight to the opened state with the success light on; the unlock listeners are
        // not called, unlike after a typed code.
        safe.OpenDoor();
        bench.Host.RunFrames(2);
        Assert.Equal(SwitchState.OPENED, safe.door!.state);
        Assert.True(Lit("success"));
        Assert.Equal(0, safeUnlocks);
    }

    [Fact]
    public void TheThirdWrongCodeInTheProfilesLifeIsCrackingFailedAndLaterOnesAreNot()
    {
        Build(LockKind.Digital, "5240");
        // Two wrong codes in a row, one short of the achievement.
        Type("1111=2222=");
        Assert.False(ProfileManager.Default.IsAchievementUnlocked(DigitalCodeLock.CrackingFailedAchievement));
        Type("3333=");
        Assert.True(ProfileManager.Default.IsAchievementUnlocked(DigitalCodeLock.CrackingFailedAchievement));
        Type("4444=");
        // The count goes on past the third error, when the achievement is already unlocked.
        Assert.Equal(4, ProfileManager.Default.GetAchievementConditions().Single(c => c.name == "errorCode").count);
    }

    /// <summary>
    /// Here the set of keys decides and not their order: 8025 opens 2580. One key too few, one too
    /// many or one wrong key each fail.
    /// </summary>
    [Theory]
    [InlineData("2580", "8025", true)]
    [InlineData("2580", "0285", true)]
    [InlineData("2580", "258", false)]
    [InlineData("2580", "25801", false)]
    [InlineData("2580", "2589", false)]
    [InlineData("", "2580", false)]
    public void LatchedKeysOpenOnTheCodesSetInAnyOrderAndAWrongSetReleasesThemAll(string code, string keys, bool opens)
    {
        Build(LockKind.Analog, code);
        var keypad = (AnalogCodeLock)safe.lockBase!;
        Type(keys);
        // Checked before the confirm key, while the typed keys are still latched down.
        Assert.All(keys, key => Assert.True(SceneObject.Find("Bench safe key " + key)!.GetComponent<LockButton>()!.IsDown));
        Type("=");

        Assert.Equal(opens, keypad.IsUnlocked);
        Assert.Equal(!opens, Lit("error"));
        if (!opens)
        {
            Assert.Equal("", keypad.CurrentCode);
            // A failed attempt lifts the keys again, so the next code is not mixed with leftovers.
            Assert.All(keypad.digitalButtons, key => Assert.False(key.IsDown));
        }
    }

    [Fact]
    public void ALatchedKeyTappedAgainComesUpAndLeavesTheCode()
    {
        Build(LockKind.Analog, "2580");
        Type("2585");
        // The second 5 lifts that key again, leaving 2 and 8. Typing 5 and 0 completes the set,
        // though in another order than the code is written.
        Assert.Equal("28", ((AnalogCodeLock)safe.lockBase!).CurrentCode);
        Type("50=");
        Assert.True(safe.lockBase!.IsUnlocked);
    }

    [Fact]
    public void TheWheelsTurnPastNineToZeroAndOpenOnTheirCode()
    {
        Build(LockKind.Wheels, "0917");
        var wheels = (WheelCodeLock)safe.lockBase!;
        // Each tap moves a wheel one digit on, and the wheels start at 0, so the number of taps
        // below ten is also the digit reached.
        void TurnWheel(int wheel, int taps)
        {
            for (var i = 0; i < taps; i++)
            {
                Tap("Bench safe wheel " + wheel);
            }
        }

        TurnWheel(0, 10); // once round: back to 0
        TurnWheel(1, 9);
        TurnWheel(2, 1);
        // One tap short on purpose: the wheels now read 0916, which must be refused.
        TurnWheel(3, 6);
        Type("=");
        Assert.False(wheels.IsUnlocked);
        Assert.True(Lit("error"));

        // The refusal did not turn the wheels back, so a single tap is enough to reach 0917.
        TurnWheel(3, 1);
        Assert.Equal("0917", wheels.Text);
        Assert.Equal("0917", SceneObject.Find("Bench safe display")!.GetComponent<CodeDisplay>()!.Shown);
        Type("=");
        Assert.True(wheels.IsUnlocked);
        // Ten taps read as 0 and not as 10.
        Assert.Equal(0, wheels.wheels[0].ShownDigit);
    }

    [Fact]
    public void EachWheelShowsTheCloseUpTheDigitItReadsAndTheConfirmKeySaysOK()
    {
        Build(LockKind.Wheels, "0917");
        var wheels = (WheelCodeLock)safe.lockBase!;
        // Four different digits, so that a wheel showing its neighbour's number would be noticed.
        // They are taps and expected digits at once, and the safe is not opened here.
        var turns = new[] { 3, 9, 1, 7 };
        for (var wheel = 0; wheel < turns.Length; wheel++)
        {
            for (var i = 0; i < turns[wheel]; i++)
            {
                Tap("Bench safe wheel " + wheel);
            }
        }

        // The faces are judged from where the close-up camera stands, since that decides which one
        // the player sees.
        var eye = look.lookInterface!.Transform.Position;
        for (var wheel = 0; wheel < turns.Length; wheel++)
        {
            var drum = wheels.wheels[wheel];
            var renderer = drum.SceneObject.GetComponent<Vennarok.Engine.Rendering.MeshRenderer>()!;
            Assert.Equal(turns[wheel], ReadFacingFace(renderer, eye));
        }

        var confirm = SceneObject.Find("Bench safe key Confirm")!.GetComponent<Vennarok.Engine.Rendering.MeshRenderer>()!;
        Assert.Equal("OK", ReadGlyphs(confirm.Material!.Texture!, "OK"));
    }

    [Theory]
    [InlineData(LockKind.Wheels, "Click a wheel to turn it to the next digit, then press OK to open the safe.")]
    [InlineData(LockKind.Digital, "Type the code on the keys and press OK; the red key erases.")]
    public void TheCloseUpSaysHowTheSafeIsUsedWhileItIsOpen(LockKind kind, string hint)
    {
        // The terms have to be installed before the safe is built, so that the hint line can show
        // its sentence.
        Vennarok.Skelvane.Content.Localisation.GameTerms.EnsureInstalled(Vennarok.Engine.Localisation.Localization.Default);
        Build(kind, "1234");
        var line = SceneObject.Find("Bench safe hint")!.GetComponent<Vennarok.Engine.UI.Label>()!;
        Assert.True(line.SceneObject.ActiveInHierarchy);
        Assert.Equal(hint, line.Text);

        // Leaving the close-up hides the hint with it, after a frame.
        look.Back();
        bench.Host.RunFrames(1);
        Assert.False(line.SceneObject.ActiveInHierarchy);
    }

    // The digit on the drum face that looks most straight at the eye, read off the face's picture.
    private static int ReadFacingFace(Vennarok.Engine.Rendering.MeshRenderer renderer, Vector3 eye)
    {
        var mesh = renderer.Mesh!;
        var transform = renderer.SceneObject.Transform;
        var best = -1;
        var bestFacing = float.MinValue;
        // Compares each vertex normal, turned into world space, with the direction to the eye. The
        // largest dot product marks the face turned most towards the viewer.
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var normal = transform.TransformDirection(mesh.Normals[v]);
            var facing = Vector3.Dot(normal, Vector3.Normalize(eye - transform.TransformPoint(mesh.Positions[v])));
            if (facing > bestFacing)
            {
                bestFacing = facing;
                best = v;
            }
        }

        var texture = renderer.Material!.Texture!;
        // The face's corners span one cell of the picture; its middle row of pixels holds the glyph.
        var top = float.MaxValue;
        // Vertices with the same normal belong to the same face; the smallest V among them is the
        // upper edge of its cell in the picture.
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            if (mesh.Normals[v] == mesh.Normals[best])
            {
                top = MathF.Min(top, mesh.UVs[v].Y);
            }
        }

        // The picture is divided into one cell more than the drum has faces, so dividing by Faces
        // alone would give cells that are too tall.
        var cellHeight = texture.Height / (WheelFaces.Faces + 1);
        var cellTop = (int)MathF.Round(top * texture.Height);
        // Tries the ten digits at the centre of the cell and returns the first that fits pixel for
        // pixel. If none fits the result is -1, which no expected digit equals.
        for (var digit = 0; digit <= 9; digit++)
        {
            if (GlyphAt(texture, (char)('0' + digit), (texture.Width - PixelFont.GlyphWidth) / 2, cellTop + ((cellHeight - PixelFont.GlyphHeight) / 2)))
            {
                return digit;
            }
        }

        return -1;
    }

    /// <summary>
    /// Checks the expected letters in place, centred on the texture with one pixel between them. A
    /// letter that does not match comes back as '?', so a failure shows which one it was.
    /// </summary>
    private static string ReadGlyphs(Vennarok.Engine.Rendering.Texture texture, string expected)
    {
        var left = (texture.Width - PixelFont.Width(expected, 1)) / 2;
        var top = (texture.Height - PixelFont.GlyphHeight) / 2;
        var read = "";
        for (var i = 0; i < expected.Length; i++)
        {
            read += GlyphAt(texture, expected[i], left + (i * (PixelFont.GlyphWidth + 1)), top) ? expected[i] : '?';
        }

        return read;
    }

    // Ink is the darkest colour of the face: every pixel of the glyph's box must be ink exactly where the glyph is.
    private static bool GlyphAt(Vennarok.Engine.Rendering.Texture texture, char glyph, int left, int top)
    {
        // Counts the dark pixels, so that an empty box cannot pass as a match for a glyph without
        // ink.
        var ink = 0;
        for (var y = 0; y < PixelFont.GlyphHeight; y++)
        {
            for (var x = 0; x < PixelFont.GlyphWidth; x++)
            {
                var dark = texture.GetPixel(left + x, top + y).G < 0.3f;
                // Fails on missing ink and on surplus ink alike, so a glyph that merely contains
                // the wanted shape is rejected.
                if (dark != PixelFont.IsInk(glyph, x, y))
                {
                    return false;
                }

                ink += dark ? 1 : 0;
            }
        }

        return ink > 0;
    }
}
