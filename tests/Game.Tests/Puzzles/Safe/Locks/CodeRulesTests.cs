/*
 * Checks the rules of three ways to enter a safe code, calling the lock classes directly with no
 * game or scene running. DigitalCode takes typed digits in order up to a fixed length, AnalogCode
 * holds a set of latched keys, and CodeWheels keeps one digit per wheel. Each test builds a fresh
 * object, feeds it input and compares what it reads or whether it opens.
 */
using Vennarok.Skelvane.Puzzles.Safe.Locks;

namespace Vennarok.Skelvane.Tests.Puzzles.Safe.Locks;

public sealed class CodeRulesTests
{
    [Theory]
    [InlineData("4711", "4711", true)]
    [InlineData("4711", "47111", true)] // the fifth digit is refused by the full display
    [InlineData("4711", "4712", false)]
    [InlineData("4711", "1174", false)] // order counts on a keypad with a display
    [InlineData("4711", "471", false)]
    [InlineData("", "", false)]
    public void AKeypadOpensOnlyOnTheCodeTypedInOrder(string code, string keys, bool opens)
    {
        var typed = new DigitalCode(4);
        foreach (var key in keys)
        {
            typed.Append(key.ToString());
        }

        Assert.Equal(opens, typed.Matches(code));
    }

    [Fact]
    public void TheDisplayStopsAtItsLengthAndEraseTakesTheLastDigit()
    {
        var typed = new DigitalCode(4);
        Assert.True(typed.Append("1"));
        typed.Erase();
        typed.Erase(); // nothing left: nothing happens
        Assert.Equal("", typed.Typed);
        foreach (var key in "12345")
        {
            typed.Append(key.ToString());
        }

        Assert.Equal("1234", typed.Typed);
        typed.Erase();
        Assert.Equal("123", typed.Typed);
        // Five digits can never fit on a display of four, so such a code is reported as impossible
        // to enter.
        Assert.False(typed.CanBeEntered("12345"));
    }

    [Theory]
    [InlineData("2580", "8025", true)]
    [InlineData("2580", "0852", true)]
    [InlineData("2580", "258", false)]
    [InlineData("2580", "25801", false)]
    [InlineData("2580", "2581", false)]
    [InlineData("25", "22", false)] // one key counted twice is not two keys
    [InlineData("", "", false)]
    public void LatchingKeysOpenOnTheSetOfTheCodeInAnyOrder(string code, string latched, bool opens)
    {
        var held = new AnalogCode();
        foreach (var key in latched)
        {
            held.Latch(key.ToString());
        }

        Assert.Equal(opens, held.IsValid(code));
    }

    [Fact]
    public void AKeyComingUpTakesItsValueOut()
    {
        var held = new AnalogCode();
        held.Latch("2");
        held.Latch("5");
        held.Latch("8");
        held.Release("5");
        Assert.Equal("28", held.Current);
        // A latched key counts once, so a code that repeats the 2 cannot be entered. 2580 has four
        // different digits, each with a key, and the spare 9 does no harm.
        Assert.False(AnalogCode.CanBeEntered("2280", ["0", "2", "8"]));
        Assert.True(AnalogCode.CanBeEntered("2580", ["0", "2", "5", "8", "9"]));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(9, 1, 0)]
    [InlineData(0, -1, 9)]
    [InlineData(3, 27, 0)]
    [InlineData(3, -14, 9)]
    public void NumberWheelsWrapPastNineAndZero(int start, int steps, int shown)
    {
        var wheels = new CodeWheels(2);
        wheels.Set(1, start);
        // Turns wrap in both directions: 3 + 27 = 30 shows 0, and 3 - 14 = -11 shows 9. Wheel 0 is
        // left alone, hence the leading "0" in the text.
        wheels.Turn(1, steps);
        Assert.Equal(shown, wheels.Digit(1));
        Assert.Equal("0" + shown, wheels.Text);
    }

    [Fact]
    public void WheelsOpenWhenTheyReadTheCode()
    {
        var wheels = new CodeWheels(4);
        Assert.False(wheels.Matches("0917"));
        // From 0000, one step back gives 9, eleven steps give 1 and seven give 7, so the wheels
        // read 0917.
        wheels.Turn(1, -1);
        wheels.Turn(2, 11);
        wheels.Turn(3, 7);
        Assert.Equal("0917", wheels.Text);
        Assert.True(wheels.Matches("0917"));
        Assert.False(wheels.Matches("091"));
    }
}
