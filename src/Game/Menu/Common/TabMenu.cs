/*
 * Keeps one tab of the screen selected and remembers it between showings. The router assigns the
 * arguments before it shows the screen, so a navigation drops the old choice and OnShow picks
 * again. Going back to the screen assigns no arguments, so the tab left open is still current and
 * OnShow only renews the button subscriptions.
 */
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Menu.Common;

/// <summary>
/// A screen made of tabs. The tab shown first comes from the "tab" argument (or a "#name" after the
/// path), else <see cref="initialTab"/>, else the first tab; new arguments forget the last choice.
/// </summary>
public abstract class TabMenu : BaseMenu, IArgumentsProvider
{
    public const string TabKey = Router.TabKey;

    public Tab[] tabs = [];
    public Tab? initialTab;

    private Dictionary<string, object> arguments = new();
    private Tab? currentTab;

    public Tab? CurrentTab => currentTab;

    public Dictionary<string, object> Arguments
    {
        get => arguments;
        set
        {
            arguments = value ?? new Dictionary<string, object>();
            // The old tab is switched off here because OnShow picks a tab only while none is
            // current.
            if (currentTab is not null)
            {
                currentTab.Deselect();
                currentTab = null;
            }
        }
    }

    public static Dictionary<string, object> CreateArguments(Tab tab) => new() { [TabKey] = tab.Name };

    public void SelectTab(string tabName)
    {
        foreach (var tab in tabs)
        {
            if (tab.Name == tabName)
            {
                SelectTab(tab);
                return;
            }
        }

        logger.Warn("Tab", tabName, "was not found");
    }

    public void SelectTab(Tab tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        logger.Log(tab.Name);
        // Deselecting comes first, so choosing the tab that is already current switches it off and
        // on again and leaves it shown.
        currentTab?.Deselect();
        currentTab = tab;
        tab.Select();
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var tab in tabs)
        {
            tab.Deselect();
        }
    }

    protected override void OnShow()
    {
        foreach (var tab in tabs)
        {
            if (tab.button is { } button)
            {
                var chosen = tab;
                subscriptions.Add(button.OnClick.Subscribe(() => SelectTab(chosen)));
            }
        }

        if (currentTab is null)
        {
            // The initial tab and then the first tab are tried only when the arguments hold no
            // string under the tab key.
            if (arguments.TryGetValue(TabKey, out var value) && value is string name)
            {
                SelectTab(name);
            }
            else if (initialTab is not null)
            {
                SelectTab(initialTab);
            }
            else if (tabs.Length > 0)
            {
                SelectTab(tabs[0]);
            }
        }
    }
}
