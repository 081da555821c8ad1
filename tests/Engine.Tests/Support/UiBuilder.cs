/*
 * Builds the camera, canvases and images that UI tests need, and records the pointer events their
 * objects receive. A test usually makes a canvas first and passes its transform as the parent of
 * the images, because each image is placed relative to its parent. PointerJournal is then added to
 * an object to note which events reach it and in what order.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.Support;

/// <summary>Short builders for scenes with a main camera and canvases.</summary>
public static class UiBuilder
{
    public static Camera MainCamera(SceneContext s)
    {
        var obj = s.Create("Main Camera");
        // The tag, not the object's name, is what marks this as the main camera.
        obj.Tag = "MainCamera";
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// The camera may stay null for a mode that needs none. A higher order is meant for canvases
    /// that lie in front of others.
    /// </summary>
    public static Canvas Canvas(SceneContext s, string name, RenderMode mode, Camera? camera = null, int order = 0)
    {
        // The object is created with a RectTransform from the start, which the cast in Image also
        // relies on for its own objects.
        var obj = s.Create<RectTransform>(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = mode;
        canvas.WorldCamera = camera;
        canvas.SortingOrder = order;
        obj.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;
        return canvas;
    }

    /// <summary>
    /// Only position and size are set; the anchors keep their defaults, so FullScreen has to change
    /// them itself.
    /// </summary>
    public static Image Image(SceneContext s, string name, Transform parent, Vector2 anchored, Vector2 size)
    {
        var obj = s.Create<RectTransform>(name, parent);
        var rect = (RectTransform)obj.Transform;
        rect.AnchoredPosition = anchored;
        rect.SizeDelta = size;
        return obj.AddComponent<Image>();
    }

    public static Image FullScreen(SceneContext s, string name, Transform parent)
    {
        var image = Image(s, name, parent, Vector2.Zero, Vector2.Zero);
        var rect = (RectTransform)image.Transform;
        // With the anchors at opposite corners of the parent and a size delta of zero, the image
        // covers the parent exactly and follows its size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        return image;
    }
}

/// <summary>Writes every pointer event it receives as "name:Event".</summary>
public sealed class PointerJournal : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    public List<string> Journal = [];

    /// <summary>
    /// Filled in step with Journal: the entry at an index here belongs to the text at the same
    /// index there.
    /// </summary>
    public List<PointerEventData> Data = [];

    private void Add(string what, PointerEventData data)
    {
        // The prefix is the object's name, so journals from several objects can share one list and
        // still be told apart.
        Journal.Add($"{Name}:{what}");
        Data.Add(data);
    }

    public void OnPointerDown(PointerEventData eventData) => Add("Down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Add("Up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Add("Click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Add("BeginDrag", eventData);

    public void OnDrag(PointerEventData eventData) => Add("Drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Add("EndDrag", eventData);

    public void OnPointerEnter(PointerEventData eventData) => Add("Enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Add("Exit", eventData);
}
