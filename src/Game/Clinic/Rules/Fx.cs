using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Velmora;

namespace Game.Clinic.Rules;

/// <summary>
/// The words the clinic's rule rows are written in. Positions are canvas units in the frame that trays, targets and
/// hints share; a missing named object makes its effect do nothing.
/// </summary>
public static class Fx
{
    /// <summary>The tag of a locked tray.</summary>
    public const string Locked = "NotMove";

    /// <summary>The tag of a tray that may be picked up.</summary>
    public const string Free = "Untagged";

    /// <summary>The glide time where a row gives none.</summary>
    public const float GlideSeconds = 0.5f;

    /// <summary>Sets the tag of X to "NotMove".</summary>
    public static RuleEffect Lock(Subject x) => On(x, $"lock {x}", o => o.Tag = Locked);

    /// <summary>Sets the tag of the tray named X to "Untagged".</summary>
    public static RuleEffect Unlock(string tray) => On(Subject.Named(tray), $"unlock {tray}", o => o.Tag = Free);

    /// <summary>Anchors X at its parent's centre.</summary>
    public static RuleEffect CentreAnchors(Subject x) => On(x, $"centre anchors of {x}", o => ClinicObjects.Anchor(o, centre: true));

    /// <summary>Anchors X at its parent's bottom centre.</summary>
    public static RuleEffect BottomAnchors(Subject x) => On(x, $"bottom anchors of {x}", o => ClinicObjects.Anchor(o, centre: false));

    /// <summary>Puts X at the target's local position plus an offset.</summary>
    public static RuleEffect SnapToTarget(Subject x, float dx, float dy) => new($"snap {x} to target + ({dx}, {dy})", c =>
    {
        var at = c.Owner.Transform.LocalPosition;
        ClinicObjects.Place(x.Resolve(c), new Vector2(at.X + dx, at.Y + dy));
    });

    /// <summary>Puts X at a point.</summary>
    public static RuleEffect SnapTo(Subject x, float px, float py) => On(x, $"snap {x} to ({px}, {py})", o => ClinicObjects.Place(o, new Vector2(px, py)));

    /// <summary>Glides X from where it stands to a point.</summary>
    public static RuleEffect Glide(Subject x, float px, float py, float seconds = GlideSeconds, Vector2? from = null) =>
        On(x, $"glide {x} to ({px}, {py}) over {seconds}", o =>
        {
            if (from is { } start)
            {
                o.Transform.LocalPosition = new Vector3(start, 0f);
            }

            ClinicObjects.Glide(o, new Vector3(px, py, 0f), seconds);
        });

    /// <summary>Centres the tray's anchors, glides it down to a point and starts its way home.</summary>
    public static RuleEffect ReturnTrayVia(float px, float py) => new($"return the tray via ({px}, {py})", c =>
    {
        if (c.Tray is not { } tray)
        {
            return;
        }

        ClinicObjects.Anchor(tray, centre: true);
        ClinicObjects.Glide(tray, new Vector3(px, py, 0f), GlideSeconds);
        c.Detector?.StartCoroutine(nameof(collisionDetect.ToolMoveBack), tray);
    });

    /// <summary>Sets X swinging between two points, to and fro.</summary>
    public static RuleEffect Swing(Subject x, Vector2 a, Vector2 b) => On(x, $"swing {x} from {a} to {b}", o =>
    {
        var tween = ClinicObjects.PositionTween(o) ?? o.AddComponent<TweenPosition>();
        tween.From = new Vector3(a, 0f);
        tween.To = new Vector3(b, 0f);
        tween.Duration = GlideSeconds;
        tween.Style = TweenStyle.PingPong;
        tween.OnFinished.RemoveAllListeners();
        tween.ResetToBeginning();
        tween.PlayForward();
    });

    /// <summary>Removes X's position tween.</summary>
    public static RuleEffect DropTween(Subject x) => On(x, $"drop {x}'s tween", ClinicObjects.DropPositionTween);

    /// <summary>Enables (plays) the position tween that the scene put on X.</summary>
    public static RuleEffect PlayOwnTween(Subject x) => On(x, $"enable {x}'s position tween", o =>
    {
        if (ClinicObjects.PositionTween(o) is { } tween)
        {
            tween.Enabled = true;
        }
    });

    /// <summary>Removes the target's collider, so the pair cannot fire again.</summary>
    public static RuleEffect DestroyOwnCollider { get; } = new("destroy own collider", c => DestroyCollider(c.Owner.GameObject));

    /// <summary>Disables the target's collider.</summary>
    public static RuleEffect DisableOwnCollider { get; } = new("disable own collider", c => SetCollider(c.Owner.GameObject, false));

    /// <summary>Removes the tool's collider (the tool stays).</summary>
    public static RuleEffect DestroyToolCollider { get; } = new("destroy the tool's collider", c => DestroyCollider(c.Tool));

    /// <summary>Removes the target object at the end of the frame.</summary>
    public static RuleEffect DestroyOwnObject { get; } = new("destroy own object", c => c.Owner.Host.Destroy(c.Owner.GameObject));

    /// <summary>Enables the collider of the next target of a series.</summary>
    public static RuleEffect Arm(string target) => On(Subject.Named(target), $"arm {target}", o => SetCollider(o, true));

    /// <summary>Makes a hidden image transparent and then shows it, so the fade that follows starts from nothing.</summary>
    public static RuleEffect Reveal(Subject x) => Img(x, $"reveal {x}", image =>
    {
        if (!image.Enabled)
        {
            image.CrossFadeAlpha(0f, 0f, true);
            image.Enabled = true;
        }
    });

    /// <summary>Cross-fades X's image in real time (at once for 0 s).</summary>
    public static RuleEffect FadeTo(Subject x, float alpha, float seconds) =>
        Img(x, $"fade {x} to {alpha} over {seconds}", image => image.CrossFadeAlpha(alpha, seconds, true));

    /// <summary>Fades X's image to a progress value at once.</summary>
    public static RuleEffect FadeToStep(Subject x, StepValue value) =>
        Img(x, $"fade {x} to {value.Name} at once", image => image.CrossFadeAlpha(value.Value, 0f, true));

    /// <summary>Plays the cotton rub unless it is already sounding.</summary>
    public static RuleEffect RubSound { get; } = PlaySource("CottonRubSound");

    /// <summary>Plays a named audio source unless it is already playing.</summary>
    public static RuleEffect PlaySource(string name) => On(Subject.Named(name), $"play source {name}", o =>
    {
        if (o.GetComponent<AudioSource>() is { IsPlaying: false } source)
        {
            source.Play();
        }
    });

    /// <summary>Stops a named audio source.</summary>
    public static RuleEffect StopSource(string name) => On(Subject.Named(name), $"stop source {name}", o => o.GetComponent<AudioSource>()?.Stop());

    /// <summary>The clinic player's effect n after d seconds.</summary>
    public static RuleEffect Effect(int n, float delay = 0f) => new($"effect {n} after {delay}", c => EffectPlayer(c)?.audioClipSound(n, delay));

    /// <summary>Shows a hint's image.</summary>
    public static RuleEffect HintOn(string hint) => Img(Subject.Named(hint), $"hint {hint} on", image => image.Enabled = true);

    /// <summary>Hides a hint's image.</summary>
    public static RuleEffect HintOff(string hint) => Img(Subject.Named(hint), $"hint {hint} off", image => image.Enabled = false);

    /// <summary>Sets the two points a hint bobs between.</summary>
    public static RuleEffect Bob(string hint, Vector2 a, Vector2 b) => On(Subject.Named(hint), $"bob {hint} from {a} to {b}", o =>
    {
        if (ClinicObjects.PositionTween(o) is { } tween)
        {
            tween.From = new Vector3(a, 0f);
            tween.To = new Vector3(b, 0f);
        }
    });

    /// <summary>Lets a hint bob.</summary>
    public static RuleEffect BobOn(string hint) => SetBob(hint, true);

    /// <summary>Stops a hint's bob where it is.</summary>
    public static RuleEffect BobOff(string hint) => SetBob(hint, false);

    /// <summary>Puts the star burst on the target and plays it.</summary>
    public static RuleEffect StarsAtTarget { get; } = new("stars at target", c =>
    {
        var at = c.Owner.Transform.LocalPosition;
        PlayStars(c, new Vector2(at.X, at.Y));
    });

    /// <summary>Plays the star burst where it stands.</summary>
    public static RuleEffect StarsInPlace { get; } = new("stars in place", c => PlayStars(c, null));

    /// <summary>Shows the image of a named object.</summary>
    public static RuleEffect Show(string name) => Img(Subject.Named(name), $"show {name}", image => image.Enabled = true);

    /// <summary>Hides the image of a named object.</summary>
    public static RuleEffect Hide(string name) => Img(Subject.Named(name), $"hide {name}", image => image.Enabled = false);

    /// <summary>Activates an object.</summary>
    public static RuleEffect Activate(Subject x) => On(x, $"activate {x}", o => o.SetActive(true));

    /// <summary>Deactivates an object.</summary>
    public static RuleEffect Deactivate(Subject x) => On(x, $"deactivate {x}", o => o.SetActive(false));

    /// <summary>Shows the tool's picture and hides the tray's, so the tool stays visible on the target.</summary>
    public static RuleEffect ToolOnTrayOff { get; } = new("tool on, tray off", c =>
    {
        ClinicObjects.SetImage(c.Tool, true);
        ClinicObjects.SetImage(c.Tray, false);
    });

    /// <summary>Shows or hides the image of the tray's child k.</summary>
    public static RuleEffect TrayChild(int k, bool on) => new($"tray child {k} {(on ? "on" : "off")}", c =>
    {
        if (c.Tray?.Transform is { } tray && k < tray.ChildCount)
        {
            ClinicObjects.SetImage(tray.GetChild(k).GameObject, on);
        }
    });

    /// <summary>Shows or hides the tray's own image.</summary>
    public static RuleEffect TrayImage(bool on) => new($"tray image {(on ? "on" : "off")}", c => ClinicObjects.SetImage(c.Tray, on));

    /// <summary>Enables or disables the scale pulse of a named object.</summary>
    public static RuleEffect ScalePulse(string name, bool on) => On(Subject.Named(name), $"scale-pulse {name} {(on ? "on" : "off")}", o =>
    {
        if (o.GetComponent<TweenScale>() is { } pulse)
        {
            pulse.Enabled = on;
        }
    });

    /// <summary>Starts one of the target component's timed sequences with an object.</summary>
    public static RuleEffect Start(string sequence, Subject x) => new($"start {sequence} with {x}", c =>
    {
        if (x.Resolve(c) is { } obj)
        {
            c.Owner.StartCoroutine(sequence, obj);
        }
    });

    /// <summary>Switches X's image on or off.</summary>
    public static RuleEffect SetImage(Subject x, bool on) => new($"{(on ? "show" : "hide")} {x}'s image", c => ClinicObjects.SetImage(x.Resolve(c), on));

    /// <summary>Switches the image of X's first child (a tool's picture on its tray, a tool's tip) on or off.</summary>
    public static RuleEffect FirstChildImage(Subject x, bool on) => new($"the image of {x}'s first child {(on ? "on" : "off")}", c =>
    {
        if (x.Resolve(c)?.Transform is { ChildCount: > 0 } obj)
        {
            ClinicObjects.SetImage(obj.GetChild(0).GameObject, on);
        }
    });

    /// <summary>Activates or deactivates X's first child (a spray's mist, which is the spray tool's first child).</summary>
    public static RuleEffect FirstChildActive(Subject x, bool on) => new($"{(on ? "activate" : "deactivate")} {x}'s first child", c =>
    {
        if (x.Resolve(c)?.Transform is { ChildCount: > 0 } obj)
        {
            obj.GetChild(0).GameObject.SetActive(on);
        }
    });

    /// <summary>Shows the soak-in watch and starts its hand turning, or stops it and hides the watch again.</summary>
    public static RuleEffect Timer(bool start) => new(start ? "timer display start" : "timer display end", c =>
    {
        if (start)
        {
            ClinicTimer.Start(c.Owner.Host);
        }
        else
        {
            ClinicTimer.End(c.Owner.Host);
        }
    });

    /// <summary>Sets a flag or a value of the step state.</summary>
    public static RuleEffect Set(string description, Action change) => new(description, _ => change());

    /// <summary>Sets X's local position.</summary>
    public static RuleEffect SetLocalPosition(Subject x, float px, float py) =>
        On(x, $"set {x}'s local position to ({px}, {py})", o => o.Transform.LocalPosition = new Vector3(px, py, 0f));

    /// <summary>Sets X's local rotation about z.</summary>
    public static RuleEffect SetLocalRotation(Subject x, float degrees) =>
        On(x, $"set {x}'s local rotation to {degrees}", o => o.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees));

    /// <summary>Enables a named text.</summary>
    public static RuleEffect EnableText(string name, bool on = true) => On(Subject.Named(name), $"{(on ? "enable" : "disable")} the text {name}", o =>
    {
        if (o.GetComponent<Text>() is { } text)
        {
            text.Enabled = on;
        }
    });

    /// <summary>Calls an operation of the running component by name, repeatedly.</summary>
    public static RuleEffect Repeat(string operation, float first, float period) =>
        new($"call {operation} every {period} s", c => c.Owner.InvokeRepeating(operation, first, period));

    /// <summary>
    /// Adds a signed step to a progress value and tests it: the done effects run when the new value passes the
    /// threshold, the others otherwise. With a log line, the line and the new value are written first.
    /// </summary>
    public static RuleEffect AlphaStep(StepValue value, float step, Func<float, bool> isDone, IReadOnlyList<RuleEffect> notDone, IReadOnlyList<RuleEffect> done, string? logLine = null) =>
        new($"add {step} to {value.Name}", c =>
        {
            var now = value.Add(step);
            if (logLine is not null)
            {
                c.Owner.Host.Log.Info(logLine + now.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            (isDone(now) ? done : notDone).ApplyAll(c);
        });

    /// <summary>Runs effects only when a test holds (a row's step that is done).</summary>
    public static RuleEffect When(string test, Func<bool> holds, params RuleEffect[] effects) => new($"when {test}", c =>
    {
        if (holds())
        {
            effects.ApplyAll(c);
        }
    });

    /// <summary>The scene's clinic effect player.</summary>
    public static SoundEffectPlay? EffectPlayer(RuleContext context) =>
        context.Owner switch
        {
            collisionDetect target => target.MSState,
            TouchTools tools => tools.MSState,
            _ => null,
        } ?? context.Find("SoundEffects")?.GetComponent<SoundEffectPlay>();

    private static RuleEffect On(Subject x, string description, Action<GameObject> apply) => new(description, c =>
    {
        if (x.Resolve(c) is { } obj)
        {
            apply(obj);
        }
    });

    private static RuleEffect Img(Subject x, string description, Action<Image> apply) => new(description, c =>
    {
        if (x.Resolve(c)?.GetComponent<Image>() is { } image)
        {
            apply(image);
        }
    });

    private static RuleEffect SetBob(string hint, bool on) => On(Subject.Named(hint), $"bob {hint} {(on ? "on" : "off")}", o =>
    {
        if (ClinicObjects.PositionTween(o) is { } tween)
        {
            tween.Enabled = on;
        }
    });

    private static void PlayStars(RuleContext context, Vector2? at) => ClinicObjects.PlayStars(context.Owner.Host, at);

    private static void DestroyCollider(GameObject? obj)
    {
        if (obj?.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = false;
            obj.Host.Destroy(collider);
        }
    }

    private static void SetCollider(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = on;
        }
    }
}
