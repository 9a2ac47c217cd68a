/*
 * Covers small helpers for numbers, colours, random choice, lookups and Russian voices, with fixed
 * inputs and known results. xUnit builds a new instance for each test, so each gets its own
 * GameTestContext, disposed of afterwards. The random and voice tests also set static state, the
 * seed and the language source, before they call the helpers.
 */
using System.Drawing;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Utils.Extensions;

public sealed class ExtensionTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    [Theory]
    [InlineData(5f, 150f)]
    [InlineData(20f, 300f)]
    [InlineData(-10f, 0f)]
    public void Scale_MapsRangesWithoutClamping(float value, float expected)
    {
        // Maps 0..10 onto 100..200: 5 gives 150, 20 gives 100 + 20 * 10 = 300, and -10 gives 0.
        // The final 3 is the number of decimals compared.
        Assert.Equal(expected, value.Scale(0, 10, 100, 200), 3);
    }

    [Fact]
    public void ParseColor_ReadsWebNotation_AndNamesBadText()
    {
        Assert.Equal(Color.FromArgb(255, 0x9F, 0x9F, 0x9F), ColorExtension.ParseColor("#9F9F9F"));
        // Alpha comes last in the text but first in FromArgb.
        Assert.Equal(Color.FromArgb(0x80, 0x12, 0x34, 0x56), ColorExtension.ParseColor("#12345680"));
        // 0.5 * 255 is 127.5 and must round to 128; cutting off the fraction would give 127.
        Assert.Equal(Color.FromArgb(128, 1, 2, 3), Color.FromArgb(1, 2, 3).SetAlphaChannel(0.5f));

        var error = Assert.Throws<FormatException>(() => ColorExtension.ParseColor("9F9F9F"));
        Assert.Equal("Incorrect hex value: 9F9F9F", error.Message);
        Assert.Throws<FormatException>(() => ColorExtension.ParseColor("#GGGGGG"));
    }

    [Fact]
    public void RandomHelpers_RepeatUnderTheSameSeed_AndAnEmptyListRaises()
    {
        var items = Enumerable.Range(0, 20).ToList();
        RandomSource.Seed(42);
        // ToList finishes the shuffle before the pick draws from the same source, so both runs use
        // up random numbers in the same order.
        var first = items.Shuffle().ToList();
        var pick = items.GetRandomValue();
        RandomSource.Seed(42);
        var second = items.Shuffle().ToList();

        Assert.Equal(first, second);
        Assert.Equal(pick, items.GetRandomValue());
        // Sorting brings back the input, so the shuffle neither lost nor repeated an item.
        Assert.Equal(items, first.Order());
        Assert.NotEqual(items, first);
        // Assert.Throws wants this exact type, whereas a List's own indexer would raise
        // ArgumentOutOfRangeException.
        Assert.Throws<IndexOutOfRangeException>(() => new List<int>().GetRandomValue());
    }

    [Fact]
    public void LookupHelpers_FindTypedAndEqualValues()
    {
        IReadOnlyDictionary<string, object?> table = new Dictionary<string, object?> { ["n"] = 3, ["s"] = "text" };

        Assert.True(table.TryCastValue("n", out int n));
        Assert.Equal(3, n);
        Assert.False(table.TryCastValue("s", out int _));
        Assert.False(table.TryCastValue("missing", out string _));
        Assert.True(table.Check("s", (object?)"text"));
        Assert.False(table.Check("n", (object?)4));
        Assert.True(new[] { 1, 4, 6 }.TryGetFirst(x => x > 3, out var found));
        Assert.Equal(4, found);
        Assert.False(new[] { 1 }.TryGetFirst(x => x > 3, out _));
        Assert.Equal("1, 2", new[] { 1, 2 }.ToString(", "));
        Assert.True(((object)"x").TryCast(out string text) && text == "x");
        Assert.False(((object)1).TryCast(out string _));
    }

    [Fact]
    public void RussianVoices_AreChosenForTheWholeLanguageGroup()
    {
        foreach (var (code, expected) in new[] { ("ru", true), ("be", true), ("uk", true), ("en", false), ("RU", false) })
        {
            // Set before each question, since the helper reads the language from this static
            // source. The "RU" row shows that codes are compared with regard to case.
            LocalizationHelper.Source = new FixedLanguage(code);
            Assert.Equal(expected, LocalizationHelper.IsCurrentLanguageRussianCompatible());
        }
    }
}
