namespace Engine.Core;

/// <summary>Lookups over the loaded scenes: by name, by component type and by tag.</summary>
public sealed partial class GameHost
{
    /// <summary>The first active object with this exact name; where names repeat, the earliest created wins.</summary>
    public GameObject? Find(string name)
    {
        GameObject? best = null;
        foreach (var root in Scenes.AllRoots())
        {
            FindByName(root, name, ref best);
        }

        return best;
    }

    private static void FindByName(GameObject obj, string name, ref GameObject? best)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.Name == name && (best is null || obj.CreationId < best.CreationId))
        {
            best = obj;
        }

        foreach (var child in obj.Transform.Children)
        {
            FindByName(child.GameObject, name, ref best);
        }
    }

    /// <summary>The first component of type T on an active object, in scene order (persistent objects included).</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in Scenes.AllRoots())
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on active objects, in scene order.</summary>
    public T[] FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in Scenes.AllRoots())
        {
            root.CollectInChildren(found, includeInactive: false);
        }

        return [.. found];
    }

    /// <summary>The first active object carrying the tag.</summary>
    public GameObject? FindWithTag(string tag) => FindGameObjectsWithTag(tag).FirstOrDefault();

    /// <summary>Every active object carrying the tag, in scene order.</summary>
    public GameObject[] FindGameObjectsWithTag(string tag) =>
        FindObjectsOfType<Transform>().Select(t => t.GameObject).Where(o => o.CompareTag(tag)).ToArray();
}
