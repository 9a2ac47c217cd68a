/*
 * Checks authored puzzle data against the locks that take it: mosaic codes, a key code and a wheel
 * code. One test also samples a mosaic's pixels to see that its code is really painted there.
 */
using Vennarok.Skelvane.Content.Pictures;
using Vennarok.Skelvane.Content.Puzzles;
using Vennarok.Skelvane.Puzzles.Safe.Locks;

namespace Vennarok.Skelvane.Content.Tests.Puzzles;

// The authored puzzle data must be solvable with the keypads it is meant for.
public sealed class PuzzleContentTests
{
    private static readonly string[] digitKeys = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    [Fact]
    public void EveryMosaicPictureShowsItsOwnCodeThatTheFathersKeypadCanTake()
    {
        var variants = MosaicVariants.All;
        Assert.Equal(MosaicVariants.Codes.Count, variants.Count);
        Assert.Equal(variants.Count, variants.Select(v => v.code).Distinct().Count());
        // A four-place lock must accept the code, and the next line adds that its characters are
        // digits.
        Assert.All(variants, v => Assert.True(new DigitalCode(4).CanBeEntered(v.code), v.code));
        Assert.All(variants, v => Assert.All(v.code, c => Assert.InRange(c, '0', '9')));

        // Different pictures, not one texture under four names.
        var pixels = variants.Select(v => Convert.ToHexString(v.image.Texture!.Pixels)).ToList();
        // The pixels were turned into hex text because Distinct compares arrays by reference and
        // would count equal pictures as different.
        Assert.Equal(variants.Count, pixels.Distinct().Count());
    }

    [Fact]
    public void ThePaintedCodeIsInkOnThePicture()
    {
        var texture = MosaicVariants.All[0].image.Texture!;
        var code = MosaicVariants.Codes[0];
        const int scale = 7;
        // Centres the code by its drawn width, which must agree with where the mosaic paints it.
        var left = (MosaicPictures.Size - PixelFont.Width(code, scale)) / 2;
        // The first glyph's ink pixels all carry the same ink colour; its gaps carry the label's paper.
        var ink = new HashSet<Engine.Rendering.Color>();
        var paper = new HashSet<Engine.Rendering.Color>();
        for (var y = 0; y < PixelFont.GlyphHeight; y++)
        {
            for (var x = 0; x < PixelFont.GlyphWidth; x++)
            {
                // Each font pixel covers a 7 by 7 block; adding 3 samples its middle, away from
                // the edges.
                var pixel = texture.GetPixel(left + (x * scale) + 3, 178 + (y * scale) + 3);
                (PixelFont.IsInk(code[0], x, y) ? ink : paper).Add(pixel);
            }
        }

        Assert.Single(ink);
        Assert.Single(paper);
        Assert.NotEqual(ink.Single(), paper.Single());
    }

    [Fact]
    public void TheTestHallsKeyAndWheelCodesCanBeEntered()
    {
        Assert.True(AnalogCode.CanBeEntered(PuzzleProps.AnalogCode, digitKeys));
        var wheels = new CodeWheels(4);
        for (var i = 0; i < 4; i++)
        {
            // Subtracting '0' turns a digit character into its number, so '7' sets the wheel to 7.
            wheels.Set(i, PuzzleProps.WheelCode[i] - '0');
        }

        Assert.True(wheels.Matches(PuzzleProps.WheelCode));
    }
}
