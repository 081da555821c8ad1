using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.Scenes;

/// <summary>
/// Short calls for scene builders: a camera, canvases and the canvas pieces (images, buttons, labels) placed in the
/// 1920x1080 reference. <see cref="Screen"/> turns a point measured from the screen's top-left corner (as the art is
/// laid out) into a centre-anchored position.
/// </summary>
public sealed class SceneKit(SceneContext context)
{
    /// <summary>The reference screen size.</summary>
    public static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    /// <summary>The scene being built.</summary>
    public SceneContext Context { get; } = context;

    /// <summary>The scene's camera, once made.</summary>
    public Camera? MainCamera { get; private set; }

    /// <summary>A point from the screen's top-left (y down) as an anchored position from the centre (y up).</summary>
    public static Vector2 Screen(float x, float y) => new(x - (ReferenceSize.X / 2f), (ReferenceSize.Y / 2f) - y);

    /// <summary>The main camera: orthographic size 5 at z = -10.</summary>
    public Camera Camera(Color background)
    {
        var obj = Context.Create("Main Camera");
        obj.Tag = "MainCamera";
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        MainCamera = obj.AddComponent<Camera>();
        MainCamera.BackgroundColor = background;
        return MainCamera;
    }

    /// <summary>
    /// A full-screen canvas scaled for the 1920x1080 reference. Canvases with draggable tools or colliders are
    /// screen-space camera at plane distance 10; pure menus may be overlays.
    /// </summary>
    public RectTransform Canvas(string name, RenderMode mode = RenderMode.ScreenSpaceCamera, int sortingOrder = 0)
    {
        var obj = Context.Create<RectTransform>(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = mode;
        canvas.WorldCamera = MainCamera;
        canvas.SortingOrder = sortingOrder;
        obj.AddComponent<CanvasScaler>();
        return (RectTransform)obj.Transform;
    }

    /// <summary>An empty rect (a group or a holder) at an anchored position.</summary>
    public RectTransform Group(Transform parent, string name, Vector2 position, Vector2? size = null)
    {
        var rect = (RectTransform)Context.Create<RectTransform>(name, parent).Transform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size ?? ReferenceSize;
        return rect;
    }

    /// <summary>A rect stretched over its whole parent.</summary>
    public RectTransform Stretched(Transform parent, string name)
    {
        var rect = (RectTransform)Context.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>An image of a sprite at an anchored position; at the sprite's own size unless a size is given.</summary>
    public Image Image(Transform parent, string name, string? sprite, Vector2 position, Vector2? size = null)
    {
        var rect = Group(parent, name, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        if (sprite is not null)
        {
            image.LoadSprite(sprite);
            if (size is null)
            {
                image.SetNativeSize();
            }
        }

        return image;
    }

    /// <summary>An image over the whole parent (a background, an overlay, a fade).</summary>
    public Image FullScreenImage(Transform parent, string name, string? sprite, Color color)
    {
        var image = Stretched(parent, name).GameObject.AddComponent<Image>();
        if (sprite is not null)
        {
            image.LoadSprite(sprite);
        }

        image.Color = color;
        return image;
    }

    /// <summary>A button drawn by a sprite; the handler runs on click.</summary>
    public Button Button(Transform parent, string name, string sprite, Vector2 position, Action? onClick = null, Vector2? size = null)
    {
        var image = Image(parent, name, sprite, position, size);
        var button = image.GameObject.AddComponent<Button>();
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>A text in a rect, centred unless told otherwise; labels do not catch touches.</summary>
    public Text Label(Transform parent, string name, string value, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var text = Group(parent, name, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }
}
