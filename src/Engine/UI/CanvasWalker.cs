using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Visits a canvas's elements in paint order: depth first, parents before children, siblings in order; inactive
/// subtrees are skipped. The visit index is an element's place in the canvas's paint order.
/// </summary>
internal static class CanvasWalker
{
    public static void Walk(Canvas canvas, Action<GameObject, int> visit, Action<GameObject>? leave = null)
    {
        var index = 0;
        Visit(canvas.GameObject, visit, leave, ref index);
    }

    public static Dictionary<GameObject, int> Indices(Canvas canvas)
    {
        var indices = new Dictionary<GameObject, int>();
        Walk(canvas, (obj, i) => indices[obj] = i);
        return indices;
    }

    /// <summary>The root canvas an object belongs to, or null outside any canvas.</summary>
    public static Canvas? RootOf(GameObject obj)
    {
        var canvas = obj.GetComponentInParent<Canvas>();
        while (canvas is not null && !canvas.IsRootCanvas)
        {
            canvas = canvas.Transform.Parent!.GameObject.GetComponentInParent<Canvas>();
        }

        return canvas;
    }

    private static void Visit(GameObject obj, Action<GameObject, int> visit, Action<GameObject>? leave, ref int index)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        visit(obj, index++);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].GameObject, visit, leave, ref index);
        }

        leave?.Invoke(obj);
    }
}
