/*
 * Checks the form of a Logger's lines, their independence from the culture, and which calls a
 * disabled logger drops. The tests log through a Logger and then compare the whole Lines and
 * ErrorLines lists collected by the GameTestContext, so an extra line fails them too.
 */
using Vennarok.Skelvane.Levels;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Tests.Utils;

public sealed class LoggerTests : IDisposable
{
    private readonly GameTestContext context = new();

    public void Dispose() => context.Dispose();

    /// <summary>
    /// An empty name drops the ": " prefix, while an empty argument list keeps it. A null argument
    /// is written as the word null.
    /// </summary>
    public static TheoryData<string, object?[], string> Lines => new()
    {
        { "LevelManager", ["HideLoadingScreen"], "LevelManager: HideLoadingScreen" },
        { "LevelManager", ["LoadLevel", SceneType.Town1], "LevelManager: LoadLevel Town1" },
        { "", ["HideLoadingScreen"], "HideLoadingScreen" },
        { "SecureFileManager", ["write", "save", null], "SecureFileManager: write save null" },
        { "Numbers", [1.5f, -2.25, 1000000], "Numbers: 1.5 -2.25 1000000" },
        { "Empty", [], "Empty: " },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Line_IsTheNameThenTheArgumentsJoinedWithSpaces(string name, object?[] args, string expected)
    {
        new Logger(name, true).Log(args);

        Assert.Equal([expected], context.Lines);
    }

    [Fact]
    public void NumbersUseTheInvariantForm_WhateverTheCurrentCulture()
    {
        var previous = Thread.CurrentThread.CurrentCulture;
        // Russian formatting writes 1,5 with a comma, so a point in the result shows that the
        // current culture was not used.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("ru-RU");
        try
        {
            Assert.Equal("N: 1.5", new Logger("N", true).BuildLine(1.5f));
        }
        finally
        {
            // Threads are reused between tests, so the culture is put back even after a failure.
            Thread.CurrentThread.CurrentCulture = previous;
        }
    }

    [Fact]
    public void DisabledLogger_DropsLogAndWarn_ButErrorAlwaysWrites()
    {
        var logger = Logger.Create<LoggerTests>(false);
        logger.Log("quiet");
        logger.Warn("quiet");
        logger.Error("loud", null);

        // An error goes into both lists, once each, and the two quiet calls leave no trace in
        // either.
        Assert.Equal(["LoggerTests: loud null"], context.Lines);
        Assert.Equal(["LoggerTests: loud null"], context.ErrorLines);
    }

    [Fact]
    public void LoggersWithoutAChoice_FollowTheGlobalSwitch_WhichIsOff()
    {
        Assert.False(Logger.LogEnabled());
        Assert.False(new Logger("Any").Enabled);
        Assert.False(Logger.Default.Enabled);
        Assert.Equal("", Logger.Default.Name);
        Assert.Equal("Type", Logger.Create(typeof(Type), true).Name);
    }
}
