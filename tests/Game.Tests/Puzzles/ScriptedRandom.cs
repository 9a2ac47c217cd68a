namespace Vennarok.Skelvane.Tests.Puzzles;

/// <summary>A random source that returns the given draws in order (each taken modulo the asked range).</summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> draws;

    public ScriptedRandom(params int[] draws)
    {
        this.draws = new Queue<int>(draws);
    }

    public override int Next(int maxValue) => draws.Dequeue() % maxValue;

    public override int Next(int minValue, int maxValue) => minValue + Next(maxValue - minValue);
}
