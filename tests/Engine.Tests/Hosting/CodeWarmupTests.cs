/*
 * Checks that CodeWarmup.Compile readies an assembly's methods without running them, and that
 * Start does not begin again for an assembly it already has. Tool is the specimen: Walk reaches a
 * generic base, a generic field type and a lambda, each closed over Mood. Tool's constructors
 * count their runs in static counters, so no other test may use Tool, or the checks for zero would
 * depend on test order.
 */
using System.Runtime;
using Vennarok.Engine.Hosting;

namespace Vennarok.Engine.Tests.Hosting;

public class CodeWarmupTests
{
    /// <summary>
    /// The counters live outside Tool because reading a static field of Tool would itself run its
    /// static constructor.
    /// </summary>
    private static int toolsMade;
    private static int constructorsRun;

    private enum Mood
    {
        Calm,
        Afraid,
    }

    [Fact]
    public void CompiledAheadAToolRunsWithoutCompilingAnythingAndNoneOfItRanBefore()
    {
        Assert.True(CodeWarmup.Compile(typeof(CodeWarmupTests).Assembly) > 0);
        // Compiling ran nothing: neither the tool's static constructor nor any of its methods.
        Assert.Equal(0, Volatile.Read(ref constructorsRun));
        Assert.Equal(0, Volatile.Read(ref toolsMade));

        // The count covers this thread only, so methods compiled meanwhile on other threads do not
        // disturb the comparison.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var steps = Tool.Walk(3);
        var after = JitInfo.GetCompiledMethodCount(currentThread: true);

        // Steps(3) gives 0, 1, 2. The last entry is Weigh(3), halved to 1 because the mood is
        // calm, plus the one item on the shelf: 2.
        Assert.Equal([0, 1, 2, 2], steps);
        Assert.Equal(1, Volatile.Read(ref constructorsRun));
        // Its own methods, those of the generic base it closes with its mood, and their lambdas.
        Assert.Equal(before, after);
    }

    [Fact]
    public async Task StartingTwiceWithTheSameAssemblyCompilesItOnce()
    {
        var assembly = typeof(CodeWarmupTests).Assembly;
        CodeWarmup.Start(assembly);
        var first = CodeWarmup.Completion;
        CodeWarmup.Start(assembly);

        // The same task object shows that the second Start began no new work; awaiting it then
        // brings out any failure in the first.
        Assert.Same(first, CodeWarmup.Completion);
        await first.WaitAsync(TimeSpan.FromMinutes(1));
    }

    private abstract class Moody<T> where T : struct, Enum
    {
        protected abstract T Current { get; }

        protected abstract bool IsCalm(T mood);

        public int[] Steps(int count)
        {
            var steps = new int[count];
            for (var i = 0; i < count; i++)
            {
                steps[i] = i;
            }

            return steps;
        }

        public int Weigh(int value)
        {
            // The lambda is a method of its own, so it too must be compiled ahead for the counts
            // to match.
            Func<int, int> half = v => v / 2;
            return IsCalm(Current) ? half(value) : value;
        }
    }

    // Kept by the tool, never derived from: compiled for the mood it is kept with.
    private sealed class Shelf<T> where T : struct
    {
        private int count;

        public int Count => count;

        /// <summary>
        /// An enum's hash code is that of its number, 1 for Afraid, so this adds one.
        /// </summary>
        public void Put(T item) => count += item.GetHashCode() >= 0 ? 1 : 0;
    }

    private sealed class Tool : Moody<Mood>
    {
        private readonly Shelf<Mood> kept = new();

        /// <summary>
        /// An explicit static constructor runs at the first use of the type and not earlier, which
        /// makes the count of 1 after Walk exact.
        /// </summary>
        static Tool() => Interlocked.Increment(ref constructorsRun);

        private Tool()
        {
            Interlocked.Increment(ref toolsMade);
            kept.Put(Mood.Afraid);
        }

        protected override Mood Current => Mood.Calm;

        protected override bool IsCalm(Mood mood) => mood == Mood.Calm;

        public static int[] Walk(int count)
        {
            var tool = new Tool();
            var steps = new int[count + 1];
            var i = 0;
            foreach (var step in tool.Steps(count))
            {
                steps[i++] = step;
            }

            steps[i] = tool.Weigh(count) + tool.kept.Count;
            return steps;
        }
    }
}
