/*
 * Checks how a puzzle variant is dealt at random, written as text and read back, where text that
 * is not a valid index must be refused.
 */
using Vennarok.Skelvane.Puzzles;

namespace Vennarok.Skelvane.Tests.Puzzles;

public sealed class VariantDealerTests
{
    /// <summary>
    /// The count itself is already outside: of four variants "3" is the last and "4" fails. A
    /// refused text gives -1, including a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("0", 4, true, 0)]
    [InlineData("3", 4, true, 3)]
    [InlineData("4", 4, false, -1)]
    [InlineData("-1", 4, false, -1)]
    [InlineData("+1", 4, false, -1)]
    [InlineData(" 1", 4, false, -1)]
    [InlineData("1.0", 4, false, -1)]
    [InlineData("abc", 4, false, -1)]
    [InlineData("", 4, false, -1)]
    [InlineData("99999999999", 4, false, -1)]
    public void OnlyAPlainNumberInsideTheListIsAUsableStoredVariant(string stored, int count, bool usable, int index)
    {
        Assert.Equal(usable, VariantDealer.TryReadIndex(stored, count, out var read));
        Assert.Equal(index, read);
    }

    [Fact]
    public void DealingCoversEveryVariantAndNothingOutside()
    {
        // The fixed seed makes the draws repeatable, so the test cannot fail by bad luck.
        var random = new Random(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            var index = VariantDealer.Deal(random, 4);
            Assert.InRange(index, 0, 3);
            seen.Add(index);
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void AWrittenIndexReadsBack()
    {
        Assert.True(VariantDealer.TryReadIndex(VariantDealer.Write(12), 13, out var index));
        Assert.Equal(12, index);
    }
}
