using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;

namespace Engine.Core;

/// <summary>
/// A part attached to a game object. Engine kinds (transforms, colliders, renderers, controls) and the game's own
/// behaviours all derive from it; the game's classes derive from <see cref="Behaviour"/>.
/// Every kind keeps what the engine reaches by name at run time (its constructors, fields and operations), also in a
/// build compiled ahead of time.
/// </summary>
[DynamicallyAccessedMembers(Reflected)]
public abstract class Component : EngineObject
{
    /// <summary>
    /// What copying an object and calling an operation by name look up on a component's kind: its constructors, to
    /// make a copy, its fields, to fill it, and its methods, to call one by name.
    /// </summary>
    internal const DynamicallyAccessedMemberTypes Reflected =
        DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors |
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private GameObject? _gameObject;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <inheritdoc />
    public override GameHost Host => GameObject.Host;

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>The object's tag.</summary>
    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal bool Awoken { get; set; }

    /// <summary>True when the object carries the tag.</summary>
    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>All components of type T on this object.</summary>
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    /// <summary>The first component of type T on this object or its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>All components of type T on this object and its descendants.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>The first component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>The game's log.</summary>
    protected GameLog Log => Host.Log;

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called by the engine when this component is created, before any lifecycle hook.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Engine kinds copy their state here when an object is instantiated from a template.</summary>
    internal virtual void CopyFrom(Component source, Func<object?, object?> remap)
    {
    }

    /// <inheritdoc />
    public override string ToString() => $"{GetType().Name} on {_gameObject?.Name ?? "(detached)"}";
}
