namespace Vennarok.Engine.Tests.Support;

/// <summary>
/// Tests that change process-wide engine state (the data folder, the log switch, environment
/// variables) run one at a time, never beside each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide engine state";
}
