/*
 * Exercises the UI controls through a headless game, with taps and drags in place of a real
 * pointer. Stage builds the canvas and runs one frame, then Add hangs one control under it, and
 * the test drives that control at points taken from ScreenPointOf. Results are read from the
 * control, from listeners that fill a list, or from the draw list. The expected numbers depend on
 * the sizes passed to Add, so changing a size means working out the expectations again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// The canvas is only known inside the scene callback, so a captured local carries it out. The
    /// null-forgiving return relies on that callback having run by the end of the first frame.
    /// </summary>
    private static (HeadlessGame Game, Canvas Canvas) Stage()
    {
        Canvas? canvas = null;
        var game = TestScenes.Game(a: s => canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceCamera, UiBuilder.MainCamera(s)));
        game.Frames(1);
        return (game, canvas!);
    }

    /// <summary>
    /// Creating the object with a RectTransform is what makes the cast to set SizeDelta valid. The
    /// Image goes on before the control, so it is already there when T is added.
    /// </summary>
    private static T Add<T>(HeadlessGame game, Canvas canvas, string name, Vector2 size) where T : Behaviour, new()
    {
        var obj = game.Host.CreateGameObject<RectTransform>(name, canvas.Transform);
        ((RectTransform)obj.Transform).SizeDelta = size;
        obj.AddComponent<Image>();
        return obj.AddComponent<T>();
    }

    [Fact]
    public void Button_clicks_only_while_interactable_and_handlers_can_be_removed()
    {
        var (game, canvas) = Stage();
        var button = Add<Button>(game, canvas, "Play", new Vector2(200f, 100f));
        var clicks = new List<string>();
        // Kept in a variable because RemoveListener must be given the same delegate that was
        // added; a second, identical lambda would not match.
        Action second = () => clicks.Add("second");
        button.OnClick.AddListener(() => clicks.Add("first"));
        button.OnClick.AddListener(second);

        game.Tap(button.GameObject);
        button.OnClick.RemoveListener(second);
        button.Interactable = false;
        game.Tap(button.GameObject);
        button.Interactable = true;
        game.Tap(button.GameObject);

        // The first tap reaches both handlers, the second none because the button is not
        // interactable, and the third only the handler that was left.
        Assert.Equal(["first", "second", "first"], clicks);
    }

    [Fact]
    public void Button_tints_its_image_while_pressed_and_restores_it_on_release()
    {
        var (game, canvas) = Stage();
        var button = Add<Button>(game, canvas, "Play", new Vector2(200f, 100f));
        var image = button.GetComponent<Image>()!;

        game.PointerDown(game.ScreenPointOf(button.GameObject));
        // The colour has to be read between PointerDown and PointerUp, since the release restores
        // it. Single also fails if the button draws no sprite or more than one.
        var pressed = game.DrawList.Items.OfType<SpriteDrawItem>().Single(i => i.Source == button.GameObject).Color;
        game.PointerUp();

        Assert.Equal(button.PressedColor, pressed);
        Assert.Equal(Engine.Mathematics.Color.White, image.PaintedColor);
    }

    /// <summary>
    /// The slider is 300 wide and runs from 0 to 10, so 150 pixels from its left end gives 150 /
    /// 300 * 10 = 5. A drag of 900 runs far past the right end and must stay at 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(150f, 5f)]
    [InlineData(300f, 10f)]
    [InlineData(900f, 10f)]
    public void Slider_follows_a_drag_clamped_to_its_range_in_whole_numbers(float pixelsRight, float expected)
    {
        var (game, canvas) = Stage();
        var slider = Add<Slider>(game, canvas, "Volume", new Vector2(300f, 40f));
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        var left = game.ScreenPointOf(slider.GameObject) - new Vector2(150f, 0f);

        game.Drag(left, left + new Vector2(pixelsRight, 0f), seconds: 0.1);

        Assert.Equal(expected, slider.Value);
        Assert.All(seen, v => Assert.Equal(MathF.Round(v), v));
    }

    [Fact]
    public void Scroll_content_moves_with_a_vertical_drag_and_stops_at_its_end()
    {
        var (game, canvas) = Stage();
        var scroll = Add<ScrollRect>(game, canvas, "Levels", new Vector2(400f, 400f));
        scroll.Horizontal = false;
        var content = game.Host.CreateGameObject<RectTransform>("Content", scroll.Transform);
        var rect = (RectTransform)content.Transform;
        rect.SizeDelta = new Vector2(400f, 1000f);
        scroll.Content = rect;
        // Content of 1000 in a view of 400 leaves 600 to scroll, so the anchored Y runs from -300
        // at the top (normalized 1) to 300 at the end (normalized 0).
        scroll.NormalizedPosition = new Vector2(0f, 1f);
        var top = rect.AnchoredPosition;
        var centre = game.ScreenPointOf(scroll.GameObject);

        game.Drag(centre, centre + new Vector2(0f, 100f), seconds: 0.1);
        var afterSmall = rect.AnchoredPosition;
        // This drag adds to the first one: -300 + 100 = -200, and -200 + 900 = 700, which is held
        // at 300.
        game.Drag(centre, centre + new Vector2(0f, 900f), seconds: 0.1);

        Assert.Equal(new Vector2(0f, -300f), top);
        Assert.Equal(top.Y + 100f, afterSmall.Y, 2);
        Assert.Equal(300f, rect.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void Dropdown_opens_on_click_and_selecting_an_option_updates_value_and_caption()
    {
        var (game, canvas) = Stage();
        var dropdown = Add<Dropdown>(game, canvas, "Networks", new Vector2(300f, 60f));
        dropdown.Options.AddRange(["First", "Second", "Third"]);
        dropdown.CaptionText = dropdown.GameObject.AddComponent<Text>();
        var changes = new List<int>();
        dropdown.OnValueChanged.AddListener(changes.Add);

        game.Tap(dropdown.GameObject);
        Assert.True(dropdown.IsExpanded);
        // Items are named by their zero-based index, so Item 2 is the third option. The list is
        // looked up only after the first tap has opened it.
        game.Tap(dropdown.List!.Transform.Find("Item 2")!.GameObject);

        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("Third", dropdown.CaptionText.Value);
        Assert.Equal([2], changes);
    }
}
