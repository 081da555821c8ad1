using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// A component with an enabled flag and the lifecycle hooks. The game's own classes derive from it.
/// Order per object: created, enabled, first frame (just before the first update), every frame, after the updates,
/// disabled, destroyed. Created and enabled run inside the call that creates or activates the object.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>The component's own enabled flag; toggling it runs the enable and disable hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (Attached)
            {
                Host.Lifecycle.BehaviourEnabledChanged(this);
            }
        }
    }

    /// <summary>True while the component is enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && Attached && GameObject.ActiveInHierarchy && !IsDestroyed;

    internal bool Attached { get; private set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    internal override void OnAttached() => Attached = true;

    /// <summary>The game's clocks.</summary>
    protected GameTime Time => Host.Time;

    /// <summary>The persistent key-value store.</summary>
    protected IKeyValueStore Store => Host.Store;

    /// <summary>Scene loading and the scene list.</summary>
    protected SceneManager Scenes => Host.Scenes;

    /// <summary>The game's seedable random source.</summary>
    protected GameRandom Random => Host.Random;

    /// <summary>Runs once when the object is first active: before any enable, before the first frame.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs each time the component becomes enabled and active (first time right after <see cref="Awake"/>).</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, just before the component's first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs every frame while enabled and active, after the fixed steps.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>Runs every frame after tweens, once every update has run.</summary>
    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs on every 0.02 s fixed step of scaled time, before bodies move.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    /// <summary>Runs when the component is disabled, its object deactivated, destroyed or unloaded.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs when the component or its object is destroyed (after the disable hook).</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the app is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Runs when the app gains (true) or loses (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    /// <summary>Runs when the app is about to quit.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs on the fixed step after a trigger overlap with <paramref name="other"/> began.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>Runs on every fixed step while a trigger overlap with <paramref name="other"/> lasts.</summary>
    protected internal virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>Runs on the fixed step after a trigger overlap with <paramref name="other"/> ended.</summary>
    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>Runs on the fixed step a solid contact began.</summary>
    protected internal virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    /// <summary>Runs on every fixed step a solid contact lasts.</summary>
    protected internal virtual void OnCollisionStay2D(Collision2D collision)
    {
    }

    /// <summary>Runs on the fixed step a solid contact ended.</summary>
    protected internal virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    /// <summary>
    /// Starts a timed sequence owned by this component; it runs at once up to its first wait.
    /// Refused (and logged) while the object is inactive.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => StartSequence(routine, null);

    /// <summary>Starts the sequence returned by the operation <paramref name="operation"/>, with an optional argument.</summary>
    public Coroutine StartCoroutine(string operation, object? argument = null)
    {
        if (!CanStartSequence(operation))
        {
            return CoroutineScheduler.Stopped(this);
        }

        var routine = Host.Calls.MakeSequence(this, operation, argument);
        return routine is null ? CoroutineScheduler.Stopped(this) : StartSequence(routine, operation);
    }

    /// <summary>Stops one sequence; a handle that has already ended does nothing.</summary>
    public void StopCoroutine(Coroutine? coroutine) => Host.Coroutines.Stop(coroutine);

    /// <summary>Stops every sequence of this component started from the operation <paramref name="operation"/>.</summary>
    public void StopCoroutine(string operation) => Host.Coroutines.StopByName(this, operation);

    /// <summary>Stops every sequence this component owns.</summary>
    public void StopAllCoroutines() => Host.Coroutines.StopAll(this);

    /// <summary>Calls the operation by name after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void Invoke(string operation, float delaySeconds) => Host.Scheduler.Schedule(this, operation, delaySeconds, 0f);

    /// <summary>Calls the operation after a first delay and then every period, on a nominal schedule.</summary>
    public void InvokeRepeating(string operation, float firstDelaySeconds, float periodSeconds)
    {
        if (periodSeconds <= 0f)
        {
            Log.Error($"InvokeRepeating of {operation} needs a positive period.");
            return;
        }

        Host.Scheduler.Schedule(this, operation, firstDelaySeconds, periodSeconds);
    }

    /// <summary>Cancels every pending call of this component.</summary>
    public void CancelInvoke() => Host.Scheduler.Cancel(this, null);

    /// <summary>Cancels the pending calls of one operation.</summary>
    public void CancelInvoke(string operation) => Host.Scheduler.Cancel(this, operation);

    /// <summary>True while some call of this component is pending.</summary>
    public bool IsInvoking() => Host.Scheduler.IsPending(this, null);

    /// <summary>True while a call of the operation is pending.</summary>
    public bool IsInvoking(string operation) => Host.Scheduler.IsPending(this, operation);

    /// <summary>Destroys an object or component at the end of this frame (or after a scaled delay).</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f) => Host.Destroy(target, delaySeconds);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target) => Host.Scenes.DontDestroyOnLoad(target);

    /// <summary>The first active object with this exact name (persistent ones included).</summary>
    public GameObject? Find(string name) => Host.Find(name);

    /// <summary>The first active component of type T in scene order (persistent objects included).</summary>
    public T? FindObjectOfType<T>() where T : class => Host.FindObjectOfType<T>();

    /// <summary>Every active component of type T in scene order.</summary>
    public T[] FindObjectsOfType<T>() where T : class => Host.FindObjectsOfType<T>();

    /// <summary>Creates a new active root object in the current scene.</summary>
    public GameObject CreateGameObject(string name, Transform? parent = null) => Host.CreateGameObject(name, parent);

    /// <summary>Copies a template object (its components and children) under an optional parent.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null) => Host.Instantiate(template, parent);

    /// <summary>Copies a template to a world position and world z rotation in degrees.</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, float rotationZ, Transform? parent = null) =>
        Host.Instantiate(template, position, rotationZ, parent);

    private Coroutine StartSequence(IEnumerator routine, string? name)
    {
        return CanStartSequence(name ?? routine.GetType().Name)
            ? Host.Coroutines.Start(this, routine, name)
            : CoroutineScheduler.Stopped(this);
    }

    private bool CanStartSequence(string what)
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Coroutine '{what}' couldn't be started because the game object '{Name}' is inactive!");
            return false;
        }

        return true;
    }
}
