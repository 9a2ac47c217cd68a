namespace Vennarok.Skelvane.App.Tests.Window;

/// <summary>Window tests run one at a time: each starts its own X server and a software-rendering game.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
