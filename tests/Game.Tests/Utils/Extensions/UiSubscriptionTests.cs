/*
 * Checks the helpers that listen to toggles, buttons, sliders and dropdowns and return
 * subscriptions for detaching again. Each test builds its controls on a canvas in a headless host,
 * changes them from code, unsubscribes and changes them once more to see that nothing further is
 * recorded. The context is created before the host because the host uses its data folder, and the
 * using declarations dispose of them in the reverse order.
 */
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Tests.Support;
using Vennarok.Skelvane.Utils.Extensions;

namespace Vennarok.Skelvane.Tests.Utils.Extensions;

public class UiSubscriptionTests
{
    [Fact]
    public void OnCheckOfAToggleListReportsTheIndexTurnedOnUntilReleased()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = context.DataFolder });
        var canvas = Canvas.Create("Canvas");
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        // All three share one group, so turning one on turns off whichever was on before.
        Toggle[] toggles = [.. Enumerable.Range(0, 3).Select(i => UiFactory.Toggle(canvas.RectTransform, "T" + i, null, new Vector2(100, 40), group))];
        var checkedIndices = new List<int>();
        var values = new List<bool>();

        var all = ToggleExtension.OnCheck(toggles, checkedIndices.Add);
        var one = ToggleExtension.OnValueChanged(toggles[0], values.Add);
        toggles[2].IsOn = true;
        toggles[0].IsOn = true;

        // Turning 0 on turned 2 off: only the "on" changes are reported by index; the plain listener hears both of 0's.
        Assert.Equal([2, 0], checkedIndices);
        // Toggle 0 changes only once while subscribed, from off to on, so a single value is
        // recorded.
        Assert.Equal([true], values);
        Assert.Equal(3, all.Count);

        all.UnsubscribeAll();
        one.Unsubscribe();
        // A repeated Unsubscribe must pass without an exception.
        one.Unsubscribe();
        toggles[1].IsOn = true;
        Assert.Equal([2, 0], checkedIndices);
        Assert.Equal([true], values);
        Assert.All(toggles, t => Assert.Equal(0, t.OnValueChanged.ListenerCount));
    }

    [Fact]
    public void ButtonSliderAndDropdownSubscriptionsDetachExactlyTheirListener()
    {
        using var context = new GameTestContext();
        using var host = new HeadlessHost(new HostOptions { DataDirectory = context.DataFolder });
        var canvas = Canvas.Create("Canvas");
        var button = UiFactory.Button(canvas.RectTransform, "B", null, new Vector2(100, 40));
        var slider = UiFactory.Slider(canvas.RectTransform, "S", new Vector2(100, 40));
        var dropdown = UiFactory.Dropdown(canvas.RectTransform, "D", new Vector2(100, 40), [new DropdownOption("a", false), new DropdownOption("b", false)]);
        int clicks = 0, otherClicks = 0;
        // Neither -1 can come from the changes below, so a listener that was not called would show
        // in the result.
        float slid = -1;
        int chosen = -1;

        var click = ButtonExtension.OnClick(button, () => clicks++);
        // Added straight to the event, without the helper, to show that unsubscribing removes only
        // the helper's own listener.
        button.OnClick.AddListener(() => otherClicks++);
        var slide = SliderExtension.OnValueChanged(slider, v => slid = v);
        var choose = DropdownExtension.OnValueChanged(dropdown, i => chosen = i);
        button.OnClick.Invoke();
        slider.Value = 0.25f;
        dropdown.Value = 1;
        Assert.Equal((1, 1, 0.25f, 1), (clicks, otherClicks, slid, chosen));

        click.Unsubscribe();
        slide.Unsubscribe();
        choose.Unsubscribe();
        button.OnClick.Invoke();
        slider.Value = 0.75f;
        dropdown.Value = 0;
        // Only the direct listener counted the second click. The slider and dropdown did change,
        // but the recorded values stay at 0.25 and 1.
        Assert.Equal((1, 2, 0.25f, 1), (clicks, otherClicks, slid, chosen));
    }
}
