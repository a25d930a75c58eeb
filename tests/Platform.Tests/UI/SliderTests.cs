/*
 * Exercises the Slider through a small scene that Make builds afresh for each test case. Values
 * arrive either through the slider's own setters or through simulated pointer input on the host.
 * The tests then compare the slider's value, the notifications gathered in a list, and the anchors
 * of the fill and handle rects.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Testing;
using TouchCare.Platform.UI;

namespace TouchCare.Platform.Tests.UI;

[Collection("World")]
public class SliderTests
{
    private static (GameHost host, Slider slider, RectTransform fill, RectTransform handle, List<float> changes) Make(float min, float max, bool whole)
    {
        var host = UiKit.Host();
        var canvas = UiKit.Canvas();
        var root = UiKit.Image("age", canvas, 100, 100, 400, 40).gameObject;   // the background takes the press
        var fillArea = UiKit.Rect("fill area", root, 0, 0, 400, 40);
        var fill = RectTransform.Of(UiKit.Image("fill", fillArea, 0, 0, 0, 0).gameObject);
        fill.anchorMax = new Vector2(0, 1);   // stretched across, as a slider's fill is
        var handle = RectTransform.Of(UiKit.Image("handle", fillArea, 0, 0, 20, 40).gameObject);
        var changes = new List<float>();
        var slider = root.AddComponent<Slider>(s =>
        {
            s.fillRect = fill; s.handleRect = handle;
        });
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        // Subscribed after the range is set, so the list holds only changes caused by the test
        // itself.
        slider.onValueChanged.AddListener(changes.Add);
        return (host, slider, fill, handle, changes);
    }

    [Theory]
    [InlineData(0f, 99f, true, 12.7f, 13f)]
    [InlineData(0f, 99f, true, 12.4f, 12f)]
    [InlineData(0f, 99f, true, 150f, 99f)]
    [InlineData(0f, 99f, true, -3f, 0f)]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(10f, 20f, false, 5f, 10f)]
    public void Values_are_clamped_and_rounded(float min, float max, bool whole, float set, float expected)
    {
        var (_, slider, _, _, changes) = Make(min, max, whole);
        slider.value = set;
        Assert.Equal(expected, slider.value);
        // Make already leaves the slider at its minimum, so a value clamped there is no change and
        // raises nothing: 5 in the range 10 to 20 becomes 10 with no event.
        Assert.Equal(expected == min ? Array.Empty<float>() : new[] { expected }, changes);
    }

    [Fact]
    public void Value_changed_runs_once_per_change_and_not_for_the_same_value()
    {
        var (_, slider, _, _, changes) = Make(0, 99, true);
        slider.value = 20.2f;
        slider.value = 19.8f;     // rounds to 20 again
        // Moves the value silently, so 30 must be missing from the recorded list.
        slider.SetValueWithoutNotify(30);
        slider.value = 31;
        Assert.Equal(new[] { 20f, 31f }, changes);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_at_the_pointer_and_move_fill_and_handle()
    {
        var (host, slider, fill, handle, changes) = Make(0, 99, true);
        host.ScreenDown(new Vector2(200, 120));      // a quarter of the way along
        Assert.Equal(25f, slider.value);               // 24.75 rounded
        host.ScreenMove(new Vector2(204, 120));      // under the drag threshold: a slider follows at once
        Assert.Equal(26f, slider.value);
        // 800 pixels along a 400 pixel track, so the fraction is capped at 1 and the value at 99.
        host.ScreenMove(new Vector2(900, 120));      // beyond the end
        host.ScreenUp();
        Assert.Equal(99f, slider.value);
        Assert.Equal(new[] { 25f, 26f, 99f }, changes);
        Assert.Equal(new Vector2(1, 1), fill.anchorMax);
        Assert.Equal(1f, handle.anchorMin.X);

        // Setting the value from code moves the fill too: 33 / 99 is a third of the 400 pixel
        // track, about 133.333 wide.
        slider.value = 33;
        Assert.Equal(1 / 3f, fill.anchorMax.X, 4);
        Assert.Equal(400 / 3f, fill.GetScreenRect().Width, 3);
    }

    [Fact]
    public void A_non_interactable_slider_ignores_the_pointer()
    {
        var (host, slider, _, _, changes) = Make(0, 99, true);
        slider.interactable = false;
        // Halfway along the track, so a slider that listened would leave 0.
        host.ClickScreen(new Vector2(300, 120));
        Assert.Equal(0f, slider.value);
        Assert.Empty(changes);
    }
}
