using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Core;

/// <summary>
/// One running game: its scenes, clocks, store, resources and engine modules, driven by <see cref="Tick"/>.
/// The engine keeps no static state, so several games can run side by side in one test process.
/// </summary>
public sealed partial class GameHost
{
    private readonly ConcurrentQueue<Action> _mainThread = new();
    private readonly StoreWriteThrough _storeWriteThrough;
    private long _creationIds;

    /// <summary>Creates a game; nothing runs until <see cref="Start"/>.</summary>
    public GameHost(GameSetup setup)
    {
        Log = setup.Log;
        Options = setup.Options;
        Store = setup.Store;
        Time = new GameTime(setup.Clock);
        Random = new GameRandom(setup.RandomSeed);
        Tags = new TagRegistry();
        Tags.Register([.. setup.Tags]);
        Resources = new ResourceLibrary(setup.ResourcesFolder, Log);
        Lifecycle = new Lifecycle(this);
        Coroutines = new CoroutineScheduler(this);
        Scheduler = new CallScheduler(this);
        Calls = new OperationCaller(this);
        Scenes = new SceneManager(this, setup.Scenes);
        Physics = new Physics2DWorld(this);
        Input = new InputSystem(this);
        Tweens = new TweenEngine(this);
        Rendering = new RenderSystem(this);
        Audio = new AudioSystem(this);
        _storeWriteThrough = new StoreWriteThrough(Store, Time);
    }

    /// <summary>The game's log.</summary>
    public GameLog Log { get; }

    /// <summary>Fault handling and the development switch.</summary>
    public EngineOptions Options { get; }

    /// <summary>The persistent key-value store.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>The clocks of the current frame.</summary>
    public GameTime Time { get; }

    /// <summary>The seedable random source.</summary>
    public GameRandom Random { get; }

    /// <summary>The registered tags.</summary>
    public TagRegistry Tags { get; }

    /// <summary>Sprites and text resources by path.</summary>
    public ResourceLibrary Resources { get; }

    /// <summary>Scene loading.</summary>
    public SceneManager Scenes { get; }

    /// <summary>2D physics.</summary>
    public Physics2DWorld Physics { get; }

    /// <summary>Pointers, keys and pointer events.</summary>
    public InputSystem Input { get; }

    /// <summary>Every running tween.</summary>
    public TweenEngine Tweens { get; }

    /// <summary>Screen, cameras and the draw list.</summary>
    public RenderSystem Rendering { get; }

    /// <summary>Sound output.</summary>
    public AudioSystem Audio { get; }

    internal Lifecycle Lifecycle { get; }

    internal CoroutineScheduler Coroutines { get; }

    internal CallScheduler Scheduler { get; }

    internal OperationCaller Calls { get; }

    /// <summary>True once <see cref="Quit"/> was asked; the backend closes the window.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Starts the game at the first scene, or at <paramref name="sceneName"/> after the start-up bootstrap has created
    /// the objects the first scenes would have made (not before the start-up scene itself, which makes them).
    /// </summary>
    public void Start(string? sceneName = null)
    {
        var first = Scenes.Registry.Entries.Count > 0 ? Scenes.Registry.Entries[0].Name : null;
        var target = sceneName ?? first ?? throw new InvalidOperationException("The scene list is empty.");
        if (Scenes.Registry.Find(target) is null)
        {
            throw new ArgumentException($"No scene named '{target}' is registered.", nameof(sceneName));
        }

        if (target != first && target != Scenes.Registry.BootstrapScene && Scenes.Registry.Bootstrap is { } bootstrap)
        {
            bootstrap(this);
        }

        Scenes.Load(target);
    }

    /// <summary>
    /// Runs one frame of <paramref name="realSeconds"/>. The order is the one the game's timings rely on:
    /// fixed steps (fixed updates, bodies, contacts) -> input sampled -> main-thread queue -> first frames, then
    /// updates -> pointer and key events -> sequences, then due delayed calls -> tweens -> after-update hooks ->
    /// end-of-frame waits -> end-of-frame destroys -> a pending scene load -> the store written through when it
    /// changed. The backend paints afterwards.
    /// </summary>
    public void Tick(double realSeconds)
    {
        Time.BeginFrame(Math.Max(0, realSeconds));
        RunFixedSteps();
        Input.Sample();
        DrainMainThread();
        Lifecycle.RunStarts();
        Lifecycle.RunEveryFrame(static b => b.Update());
        Input.DispatchEvents();
        Coroutines.ResumeDue();
        Scheduler.RunDue();
        Tweens.Update();
        Lifecycle.RunEveryFrame(static b => b.LateUpdate());
        Coroutines.ResumeEndOfFrame();
        RunDestroys();
        Scenes.ApplyPending();
        Guard(_storeWriteThrough.AfterFrame, null);
    }

    /// <summary>
    /// As many 0.02 s steps as the scaled time allows: the fixed clock catches up with the frame's clock, so a long
    /// frame runs several steps, a short one may run none, and none runs at time scale 0.
    /// </summary>
    private void RunFixedSteps()
    {
        while (Time.TimeAsDouble - Time.FixedTimeAsDouble + GameTime.Epsilon >= GameTime.FixedStep)
        {
            Time.FixedTimeAsDouble += GameTime.FixedStep;
            Lifecycle.RunEveryFrame(static b => b.FixedUpdate());
            Physics.Step(GameTime.FixedStep);
        }
    }

    /// <summary>Queues work from another thread to run on the main thread just before the updates.</summary>
    public void PostToMainThread(Action work) => _mainThread.Enqueue(work);

    private void DrainMainThread()
    {
        while (_mainThread.TryDequeue(out var work))
        {
            Guard(work, null);
        }
    }

    /// <summary>Tells every live behaviour the app was paused or resumed.</summary>
    public void NotifyApplicationPause(bool paused) =>
        ForEachLive(b => b.OnApplicationPause(paused));

    /// <summary>Tells every live behaviour the app gained or lost focus.</summary>
    public void NotifyApplicationFocus(bool focused) =>
        ForEachLive(b => b.OnApplicationFocus(focused));

    /// <summary>Tells every live behaviour the app is quitting.</summary>
    public void NotifyApplicationQuit() => ForEachLive(b => b.OnApplicationQuit());

    /// <summary>Asks the app to quit (the backend closes the window after this frame).</summary>
    public void Quit()
    {
        if (!QuitRequested)
        {
            QuitRequested = true;
            Log.Info("Application quit requested.");
        }
    }

    private void ForEachLive(Action<Behaviour> hook)
    {
        foreach (var behaviour in Lifecycle.LiveBehaviours())
        {
            Guard(hook, behaviour, behaviour);
        }
    }

    /// <summary>Creates an active object in the active scene, or under <paramref name="parent"/>.</summary>
    public GameObject CreateGameObject(string name, Transform? parent = null) => CreateGameObject<Transform>(name, parent);

    /// <summary>Creates an object with a special transform kind (a rect transform for canvas objects).</summary>
    public GameObject CreateGameObject<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new()
    {
        var transform = new TTransform();
        var obj = new GameObject(this, name, transform, parent?.GameObject.Scene ?? Scenes.ActiveScene);
        if (parent is null)
        {
            Scenes.ActiveScene.AddRoot(obj);
        }
        else
        {
            parent.AttachChildDirect(transform);
        }

        transform.OnAttached();
        transform.Awoken = true;
        return obj;
    }

    /// <summary>Copies a template (components, fields and children; references inside the copy point into it).</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null) =>
        Instancing.Copy(this, template, parent);

    /// <summary>
    /// Copies a template to a world position and world z rotation (degrees). The copy stands there before its first
    /// Awake runs, so a spawned item never shows or touches anything at the template's own place.
    /// </summary>
    public GameObject Instantiate(GameObject template, Vector3 position, float rotationZ, Transform? parent = null) =>
        Instancing.Copy(this, template, parent, transform =>
        {
            transform.Position = position;
            transform.WorldRotationZ = rotationZ;
        });

    internal long NextCreationId() => ++_creationIds;

    /// <summary>Runs game code, logging (or, in tests, rethrowing) what it throws.</summary>
    internal void Guard(Action work, Component? context)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            ReportException(e, context);
        }
    }

    /// <summary>As <see cref="Guard(Action, Component?)"/> for work on one argument, which needs no closure per call.</summary>
    internal void Guard<TArgument>(Action<TArgument> work, TArgument argument, Component? context)
    {
        try
        {
            work(argument);
        }
        catch (Exception e)
        {
            ReportException(e, context);
        }
    }

    internal T Guard<T>(Func<T> work, T fallback, Component? context)
    {
        try
        {
            return work();
        }
        catch (Exception e)
        {
            ReportException(e, context);
            return fallback;
        }
    }

    internal void ReportException(Exception e, Component? context)
    {
        while (e is TargetInvocationException { InnerException: { } inner })
        {
            e = inner;
        }

        Log.Error($"Exception in {context?.ToString() ?? "the frame loop"}: {e}");
        if (Options.RethrowExceptions)
        {
            ExceptionDispatchInfo.Capture(e).Throw();
        }
    }
}
