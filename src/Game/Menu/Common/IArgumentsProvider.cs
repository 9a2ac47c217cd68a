namespace Vennarok.Skelvane.Menu.Common;

/// <summary>A screen that takes parameters when it is opened (a tab, a flag, the ending shown).</summary>
public interface IArgumentsProvider
{
    Dictionary<string, object> Arguments { get; set; }
}
