/*
 * Measures the processor cost of one UI frame without a window and returns 0 if the median and
 * allocation targets are met. Build creates the menu once, and Run then feeds a synthetic mouse
 * position and times tick, layout and paint by calling them directly on the UI system. One draw
 * list is cleared and refilled in each frame. Times and allocations count only after the warm-up
 * frames.
 */
using System.Diagnostics;
using System.Numerics;
using Vennarok.Engine.Hosting;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.UI;

namespace Vennarok.Benchmarks.UI;

/// <summary>
/// One UI frame (input, layout, painting into the draw list) of a busy menu: 40 labelled buttons, a
/// scroll list of 60 rows, a slider and a toggle group, with the mouse sweeping over the buttons.
/// Targets: well under 1 ms per frame, and no allocation on the steady path.
/// </summary>
internal static class UiFrameBenchmark
{
    public const string Name = "ui-frame";
    private const int Warmup = 300, Frames = 3000;

    public static int Run()
    {
        using var host = new HeadlessHost();
        var ui = UiSystem.For(host.Context);
        var drawList = new UiDrawList { ScreenWidth = 1920, ScreenHeight = 1080 };
        // No input source is attached, as the loop sets the mouse itself through ui.Input.
        ui.Attach(drawList, input: null);
        int widgets = Build();
        host.RunFrames(2);

        // Allocated before the byte count starts, so that storing the times adds nothing to the
        // measured allocation.
        var times = new double[Frames];
        long allocatedBefore = 0;
        var stopwatch = new Stopwatch();
        for (int f = 0; f < Warmup + Frames; f++)
        {
            if (f == Warmup)
            {
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            }

            // The mouse sweeps the button grid, so hover targets change most frames.
            float x = 60f + (f * 37 % 1000);
            // The remainders keep x within 60 to 1059 and y within 60 to 759, and make the path
            // the same in each run. Frame 30 gives x = 60 + 110 = 170 and y = 60 + 190 = 250.
            float y = 60f + (f * 53 % 700);
            // Held for the first three frames of every 30, so presses and releases are part of the
            // measured work.
            ui.Input.SetMouse(new Vector2(x, y), down: f % 30 < 3);
            stopwatch.Restart();
            ui.Tick(1f / 60f);
            ui.Layout();
            // Without this, each frame's commands would pile up on those of the frames before.
            drawList.Clear();
            ui.Paint(ui.Painter!);
            stopwatch.Stop();
            if (f >= Warmup)
            {
                times[f - Warmup] = stopwatch.Elapsed.TotalMilliseconds;
            }
        }

        // Read before the sorting and printing below, whose own allocations would otherwise count
        // against the UI.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        Console.WriteLine($"{Name}: {widgets} widgets laid out, {drawList.Commands.Count} draw commands per frame, {Frames} frames");
        // The indexes rely on the ascending sort: 3000 × 95 / 100 = 2850 for p95 and 1500 for the
        // median.
        Console.WriteLine($"  median {times[Frames / 2]:F4} ms   p95 {times[Frames * 95 / 100]:F4} ms   max {times[^1]:F4} ms");
        double median = times[Frames / 2];
        Console.WriteLine($"  allocated {allocated / (double)Frames:F1} bytes per frame (target 0)");
        // Compares the raw total, not the rounded average: 24 bytes over 3,000 frames print as 0.0
        // but still miss the target.
        bool met = allocated == 0 && median < 1.0;
        Console.WriteLine($"  targets (no allocation, median under 1 ms): {(met ? "met" : "missed")}");
        return met ? 0 : 1;
    }

    private static int Build()
    {
        var canvas = Canvas.Create("Menu");
        for (int i = 0; i < 40; i++)
        {
            // Five columns and eight rows: button 7 is in column 2 of row 1, at x = 40 + 440 = 480
            // and y = 40 + 100 = 140.
            var rect = RectTransform.Create("Button" + i, canvas.RectTransform)
                .Place(Vector2.Zero, Vector2.Zero, new Vector2(40f + i % 5 * 220f, 40f + i / 5 * 100f), new Vector2(200f, 80f));
            rect.SceneObject.AddComponent<Image>().Color = new Color(0.2f, 0.2f, 0.22f);
            rect.SceneObject.AddComponent<Button>();
            RectTransform.Create("Label", rect).Stretch(8f).SceneObject.AddComponent<Label>().Text = "Button " + i;
        }

        var view = RectTransform.Create("List", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(1200f, 40f), new Vector2(600f, 800f));
        view.SceneObject.AddComponent<Image>();
        var scroll = view.SceneObject.AddComponent<ScrollList>();
        var content = RectTransform.Create("Content", view);
        var layout = content.SceneObject.AddComponent<VerticalLayout>();
        layout.FitHeight = true;
        layout.Spacing = 4f;
        scroll.Content = content;
        // 60 rows of 60 with 59 gaps of 4 need 3,836 units against a view height of 800, so the
        // list has far more content than it can show.
        for (int i = 0; i < 60; i++)
        {
            var row = RectTransform.Create("Row" + i, content);
            row.SizeDelta = new Vector2(0f, 60f);
            row.SceneObject.AddComponent<Image>();
            RectTransform.Create("Label", row).Stretch(6f).SceneObject.AddComponent<Label>().Text = "Saved game " + i;
        }

        var sliderRect = RectTransform.Create("Slider", canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(40f, 900f), new Vector2(800f, 40f));
        sliderRect.SceneObject.AddComponent<Image>();
        var fill = RectTransform.Create("Fill", sliderRect).Stretch();
        fill.SceneObject.AddComponent<Image>();
        var slider = sliderRect.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        var group = canvas.SceneObject.AddComponent<ToggleGroup>();
        for (int i = 0; i < 4; i++)
        {
            var rect = RectTransform.Create("Quality" + i, canvas.RectTransform).Place(Vector2.Zero, Vector2.Zero, new Vector2(40f + i * 120f, 980f), new Vector2(100f, 60f));
            rect.SceneObject.AddComponent<Image>();
            rect.SceneObject.AddComponent<Toggle>().Group = group;
        }

        // Comes to 311 and goes only into the printed report. It is not counted from the objects,
        // so it needs care when the menu changes.
        return 40 * 3 + 3 + 60 * 3 + 3 + 4 + 1;
    }
}
