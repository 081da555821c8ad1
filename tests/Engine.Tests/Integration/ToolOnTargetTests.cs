/*
 * Plays whole moves through input, camera, canvas, physics, tweening and drawing together, so a
 * break between two of them shows up here. Stage builds a camera, a screen-space canvas, a trigger
 * target on the left and a draggable tool on the right. One test drags the tool over and then
 * tweens both objects; the other taps a plain world object that shares the scene with the canvas.
 * DraggedTool and Tapped record the events they receive for the tests to count.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Integration;

/// <summary>The road every level takes: a canvas tool dragged from its tray onto a target, then tweens and a paint.</summary>
public class ToolOnTargetTests
{
    private sealed class DraggedTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Enters;
        public Collider2D? Touched;

        public void OnBeginDrag(PointerEventData data)
        {
        }

        public void OnDrag(PointerEventData data)
        {
            var camera = Host.Rendering.MainCamera!;
            // The camera stands at Z -10, so a depth of 10 puts the tool on the plane Z = 0.
            // Screen pixels cannot be assigned directly, because Position is in world units.
            Transform.Position = camera.ScreenToWorldPoint(new Vector3(data.Position, 10f));
        }

        public void OnEndDrag(PointerEventData data)
        {
        }

        protected internal override void OnTriggerEnter2D(Collider2D other)
        {
            Enters++;
            Touched = other;
        }
    }

    private sealed class Tapped : Behaviour, IPointerClickHandler
    {
        public int Clicks;

        public void OnPointerClick(PointerEventData data) => Clicks++;
    }

    private static (HeadlessGame Game, GameObject Tool, GameObject Target) Stage()
    {
        GameObject? tool = null, target = null;
        var game = TestScenes.Game(a: context =>
        {
            // The camera is made first because the canvas below needs it as its world camera, and
            // DraggedTool later looks it up as the main camera.
            var camera = context.Create("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            var canvasObject = context.Create<RectTransform>("Canvas");
            var canvas = canvasObject.AddComponent<Canvas>();
            canvas.RenderMode = RenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = camera.GetComponent<Camera>();
            canvasObject.AddComponent<CanvasScaler>();

            target = context.Create<RectTransform>("Target", canvasObject.Transform);
            ((RectTransform)target.Transform).AnchoredPosition = new Vector2(-500f, 0f);
            ((RectTransform)target.Transform).SizeDelta = new Vector2(200f, 200f);
            target.AddComponent<Image>();
            // The collider repeats the image's 200 by 200 in canvas units. The target spans -600
            // to -400 and the tool 525 to 675, so they start apart and no enter can happen before
            // the drag.
            target.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 200f);
            target.GetComponent<BoxCollider2D>()!.IsTrigger = true;

            tool = context.Create<RectTransform>("Tool", canvasObject.Transform);
            ((RectTransform)tool.Transform).AnchoredPosition = new Vector2(600f, 0f);
            ((RectTransform)tool.Transform).SizeDelta = new Vector2(150f, 150f);
            tool.AddComponent<Image>();
            tool.AddComponent<BoxCollider2D>().Size = new Vector2(150f, 150f);
            tool.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            tool.AddComponent<DraggedTool>();
        });
        game.Frames(1);
        return (game, tool!, target!);
    }

    [Fact]
    public void A_tool_dragged_onto_its_target_enters_the_trigger_then_tweens_and_paints()
    {
        var (game, tool, target) = Stage();

        game.Drag(tool, target, 0.5);
        // Two more frames run with the tool resting on the target. The count must still be 1, so
        // an enter repeated during the overlap would fail the test.
        game.Frames(2);
        var dragged = tool.GetComponent<DraggedTool>()!;
        Assert.Equal(1, dragged.Enters);
        Assert.Same(target.GetComponent<BoxCollider2D>(), dragged.Touched);

        NamedTween.ScaleTo(tool, TweenArgs.Of("scale", new Vector3(1.5f), "time", 0.5f, "easetype", "linear"));
        var image = tool.GetComponent<Image>()!;
        // The fade and the shrink run one after the other, 0.3 + 0.2 = 0.5 s, alongside the 0.5 s
        // scaling of the same tool. The 0.6 s below leaves 0.1 s to spare.
        var sequence = tool.GetComponent<DraggedTool>()!.CreateSequence()
            .Append(image.TweenFade(0.25f, 0.3f))
            .Append(target.Transform.TweenScale(Vector3.Zero, 0.2f));
        game.Seconds(0.6);

        Assert.Equal(1.5f, tool.Transform.LocalScale.X, 3);
        Assert.False(sequence.IsActive);
        Assert.Equal(0.25f, game.DrawList.AlphaOf(tool)!.Value, 3);
        // A target shrunk to nothing is still expected in the draw list: zero scale does not count
        // as hidden.
        Assert.True(game.DrawList.IsDrawn(target));
        Assert.Equal(0f, target.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_world_collider_under_a_sprite_receives_the_tap()
    {
        var (game, _, _) = Stage();
        var sprite = game.Host.CreateGameObject("Germ");
        sprite.Transform.Position = new Vector3(2f, 2f, 0f);
        // The object gets a collider and no picture, so the click has to be found through the
        // collider.
        sprite.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var tapped = sprite.AddComponent<Tapped>();
        game.Frames(1);

        // The tap takes screen pixels, so the world point goes through the camera first. It lies
        // in the gap between target and tool, where no canvas image covers it.
        var screen = game.Host.Rendering.MainCamera!.WorldToScreenPoint(new Vector3(2f, 2f, 0f));
        game.Tap(new Vector2(screen.X, screen.Y));

        Assert.Equal(1, tapped.Clicks);
    }
}
