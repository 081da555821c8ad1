using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;

namespace Velmora;

/// <summary>
/// The drag controller of a clinic check-up or treatment scene: every tray's begin-drag, drag and end-drag come here.
/// A free tray is picked up (its tool picture shows, it draws above its neighbours, the hints change), follows the
/// pointer and jumps home when it is let go; a locked tray ("NotMove") is left to the rules. The same component
/// carries the gestures that finish some steps, the taps, and the scene's buttons.
/// </summary>
public sealed partial class TouchTools : Behaviour
{
    /// <summary>The distance from the camera at which a held tray follows the pointer.</summary>
    public const float FollowDistance = 10f;

    /// <summary>The pointer at the last tray drag or plunger event.</summary>
    public Vector2 lastTouchPosition;

    /// <summary>The pointer at the last marker event.</summary>
    public Vector2 lastTouchPosition2;

    /// <summary>The pointer at the last eye-laser event.</summary>
    public Vector2 lastTouchPosition3;

    /// <summary>The scene's clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>Eye treatment: the first tools layer.</summary>
    public GameObject? EyesTools1;

    /// <summary>Eye treatment: the second tools layer.</summary>
    public GameObject? EyesTools2;

    /// <summary>The pause panel.</summary>
    public GameObject? pausePanel;

    /// <summary>Nose: bone-turn events so far.</summary>
    public int rotateValue;

    /// <summary>Nose: the bone-turn sound has played.</summary>
    public bool soundplayOnce;

    /// <summary>Nose: the first tools layer.</summary>
    public GameObject? ToolsLayer1;

    /// <summary>Nose: the second tools layer.</summary>
    public GameObject? ToolsLayer2;

    /// <summary>Lips: shown when the wax tray is freed.</summary>
    public GameObject? Mask2;

    /// <summary>True while the settings fold-out is closed.</summary>
    public bool settingClick = true;

    // The tray picked up by the drag that is going on, so its release knows whether a rule placed it meanwhile.
    private GameObject? _held;

    // True once a rule has placed the held tray during this drag: the tool is in its spot, the finger no longer
    // carries it, and should a step free it again before the finger lifts (the needle after a stitch), it waits on
    // its spot for a new press instead of jumping to the finger, and its release does not send it home.
    private bool _heldPlaced;

    /// <summary>
    /// The tray the player holds now (picked up and not yet let go), or null; the cues of a held tool read it. A tray
    /// whose panel a rule has put away while it was held counts as let go, since its release never comes.
    /// </summary>
    public GameObject? Held => _held is { IsDestroyed: false, ActiveInHierarchy: true } ? _held : null;

    /// <summary>The trays this controller knows, by name.</summary>
    public IReadOnlyDictionary<string, TrayRow> Trays { get; set; } = ClinicTrays.Table;

    /// <summary>
    /// When the scene is made: every check-up and treatment begins with the step values at their start, whichever way
    /// it was entered (the intro, the older selection screen straight into a room, a level after another treatment),
    /// before any other component of the scene reads them.
    /// </summary>
    protected override void Awake() => StaticVariables.resetAllVariables();

    /// <summary>Finds the effect player, then shows the music state, the banner and the level start.</summary>
    protected override void Start()
    {
        MSState = Find("SoundEffects")?.GetComponent<SoundEffectPlay>();
        StartButtons();
    }

    /// <summary>Picks a free tray up; a tray lifted by a tap a moment ago goes home first unless it is the one taken.</summary>
    public void BeginDrag(Image image)
    {
        if (_tapShown is { } shown)
        {
            _tapShown = null;
            if (shown != image)
            {
                EndDrag(shown);
            }
        }

        if (!IsFree(image.GameObject, out var row))
        {
            return;
        }

        var context = RuleContext.ForTray(this, image.GameObject);
        _held = image.GameObject;
        _heldPlaced = false;
        Swap(image.GameObject, row.Swap, held: true);
        row.PickUp.ApplyAll(context);
        image.Transform.SetAsLastSibling();
    }

    /// <summary>A free tray follows the pointer; a locked knife tray cuts instead.</summary>
    public void Drag(Image image)
    {
        var pointer = Pointer;
        if (!image.GameObject.CompareTag(Fx.Locked))
        {
            if (_held == image.GameObject && !_heldPlaced)
            {
                Follow(image.Transform, pointer);
            }
        }
        else if (StaticVariables.knifeBool && image.GameObject.Name == "KnifeTray")
        {
            KnifeCutStep(image, pointer);
        }

        lastTouchPosition = pointer;
    }

    /// <summary>A free tray let go anywhere jumps home with its picture back.</summary>
    public void EndDrag(Image image)
    {
        var pickedUp = _held == image.GameObject;
        var placedMeanwhile = pickedUp && _heldPlaced;
        _held = null;
        _heldPlaced = false;
        // A tray this drag did not carry (placed meanwhile and freed again, or never picked up) stays where it is.
        if ((placedMeanwhile || !pickedUp) && !image.GameObject.CompareTag(Fx.Locked))
        {
            return;
        }

        if (!IsFree(image.GameObject, out var row))
        {
            if (pickedUp && Trays.TryGetValue(image.GameObject.Name, out var placed))
            {
                placed.Placed?.ApplyAll(RuleContext.ForTray(this, image.GameObject));
            }

            return;
        }

        ClinicObjects.Place(image.GameObject, row.Home);
        Swap(image.GameObject, row.Swap, held: false);
        row.Release.ApplyAll(RuleContext.ForTray(this, image.GameObject));
    }

    /// <summary>After the frame's rules: a held tray that a rule has locked in its spot is placed, and no longer carried.</summary>
    protected override void LateUpdate()
    {
        if (_held is { } held && held.CompareTag(Fx.Locked))
        {
            _heldPlaced = true;
        }
    }

    /// <summary>The nose's first tools lose their entrance slide.</summary>
    public void DestroyTweenTool() => DropTweens("InjectionTray", "CottonTray", "KnifeTray", "LensTray");

    /// <summary>The nose's zoomed-view tools lose their entrance slide.</summary>
    public void DestroyTweenTool2() => DropTweens("LazerTray", "BoneAngleTray", "DropperTray");

    /// <summary>The lips' first tools lose their entrance slide; the tissue box shows.</summary>
    public void DestroyLipsTweenTool1()
    {
        DropTweens("SprayTray", "ChipStickTray1", "TissueBoxOnTray");
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "TissueBoxTray"), true);
    }

    /// <summary>The lips' second tools lose their entrance slide.</summary>
    public void DestroyLipsTweenTool2() => DropTweens("InjectionTrayLips", "WaxMachineTray");

    /// <summary>The eyes' first tools lose their entrance slide where they exist; the tissue box and its arrow show.</summary>
    public void DestroyTweenCommon()
    {
        DropTweens("InjectionTrayEyes", "TissueBoxTrayEyes1");
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "TissueBoxTrayEyes"), true);
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "ArrowHint1"), true);
    }

    /// <summary>The eyes' marker, cotton and laser lose their entrance slide.</summary>
    public void DestroyEyesTweenTool1() => DropTweens("Marker", "CottonTrayEyes", "LazerTrayEyes");

    /// <summary>The eyes' scissors, gel and eyebrow lose their entrance slide.</summary>
    public void DestroyEyesTweenTool2() => DropTweens("ScissorTray", "GelTray", "EyeBrowTray");

    /// <summary>The cheek's first tools lose their entrance slide.</summary>
    public void DestroyCheekTweenTool1() => DropTweens("CottonTrayCheek", "InjectionTrayCheek", "GelTrayCheek");

    /// <summary>The cheek's second tools lose their entrance slide.</summary>
    public void DestroyCheekTweenTool2() => DropTweens("BandageTrayCheek", "NeedleTrayCheek", "ScissorTrayCheek");

    /// <summary>The cheek's third tools lose their entrance slide; the bleach and the tissue box show.</summary>
    public void DestroyCheekTweenTool3()
    {
        DropTweens("BleechTrayEmpty", "SprayTrayCheek", "TissueBoxTray2Cheek");
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "BleechTrayCheek"), true);
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "TissueBoxTrayCheek"), true);
    }

    private Vector2 Pointer
    {
        get
        {
            var mouse = Host.Input.MousePosition;
            return new Vector2(mouse.X, mouse.Y);
        }
    }

    private bool IsFree(GameObject tray, out TrayRow row)
    {
        row = null!;
        return !tray.CompareTag(Fx.Locked) && Trays.TryGetValue(tray.Name, out row!);
    }

    private void Follow(Transform tray, Vector2 pointer)
    {
        if (Host.Rendering.MainCamera is { } camera)
        {
            tray.Position = camera.ScreenToWorldPoint(new Vector3(pointer, FollowDistance));
        }
    }

    private static void Swap(GameObject tray, TraySwap swap, bool held)
    {
        if (swap == TraySwap.None || tray.Transform.ChildCount == 0)
        {
            return;
        }

        var tool = tray.Transform.GetChild(0).GameObject;
        ClinicObjects.SetImage(tray, !held);
        if (swap == TraySwap.Picture)
        {
            ClinicObjects.SetImage(tool, held);
        }
        else
        {
            tool.SetActive(held);
        }
    }

    private void DropTweens(params string[] names)
    {
        foreach (var name in names)
        {
            ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, name));
        }
    }

    private void SetTag(string name, string tag)
    {
        if (ClinicObjects.Find(Host, name) is { } obj)
        {
            obj.Tag = tag;
        }
    }

    private void Hint(string name, bool on, bool? bob = null)
    {
        var hint = ClinicObjects.Find(Host, name);
        ClinicObjects.SetImage(hint, on);
        if (bob is { } bobbing && ClinicObjects.PositionTween(hint) is { } tween)
        {
            tween.Enabled = bobbing;
        }
    }

    // Moves a hint to the spot of the step it points at next and aims its bob from there.
    private void AimHint(string name, Vector2 from, Vector2 to)
    {
        var hint = ClinicObjects.Find(Host, name);
        hint?.Transform.LocalPosition = new Vector3(from, 0f);
        if (ClinicObjects.PositionTween(hint) is { } bob)
        {
            bob.From = new Vector3(from, 0f);
            bob.To = new Vector3(to, 0f);
        }
    }

    private TweenPosition AddSlide(GameObject obj, Vector3 from, Vector3 to, float seconds, Action? finished = null, float delay = 0f)
    {
        var tween = TweenPosition.Add(obj, from, to, seconds);
        tween.Delay = delay;
        if (finished is not null)
        {
            tween.OnFinished.AddListener(finished);
        }

        return tween;
    }
}
