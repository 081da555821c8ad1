using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Tessaly;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Pieces the surgeries that open and clean a wound share, on top of the level frame: a target that draws itself
/// with its ring as first child, rings that wait for their tool, targets offered in turn, a cue shown on the
/// level's own condition, the cleaning bar, and the checks a scene makes on its counts as it is built.
/// </summary>
public static class ErSurgeryPieces
{
    /// <summary>The bar's frame.</summary>
    public const string BarFrameSprite = "EmergencyRoom/Common/progress-frame";

    /// <summary>The bar's fill.</summary>
    public const string BarFillSprite = "EmergencyRoom/Common/progress-fill";

    /// <summary>The bar above the tools and hints, below the fader.</summary>
    public const int BarOrder = 40;

    /// <summary>Where the bar sits (reference pixels from the screen's centre): high on the left, clear of the banner.</summary>
    public static readonly Vector2 BarAt = new(-230f, 330f);

    /// <summary>The fill inside the bar's frame.</summary>
    public static readonly Vector2 BarFillAt = new(34f, 0f);

    /// <summary>
    /// A target that draws itself (dirt, an item, a dab of glue, a cut): a trigger of the tag with its picture on its
    /// own object and, as its first child, its ring, marked as the cue the player is shown: a drop of a tool, or
    /// spots of <paramref name="rubGroup"/> to rub until each is done. The ring waits hidden until its tool arrives.
    /// </summary>
    public static GameObject BuildMarkedTarget(this SceneKit kit, Transform parent, string name, Vector2 at, MarkedLook look, string? rubGroup = null)
    {
        var target = kit.WorldSprite(parent, name, look.Picture, at, look.Order);
        target.GameObject.Tag = look.Tag;
        if (look.Box is { } box)
        {
            target.GameObject.AddBox(box);
        }
        else
        {
            target.GameObject.AddCircle(look.Radius);
        }

        var ring = kit.WorldSprite(target.Transform, "marker", look.Ring, Vector2.Zero, look.Order + 1);
        ring.Transform.LocalScale = look.RingScale;
        ring.GameObject.AddComponent<HintMark>().Set(rubGroup is null ? HintMove.Drop : HintMove.Rub, group: rubGroup);
        if (rubGroup is null)
        {
            ring.GameObject.AddComponent<TargetPulse>();
        }

        ring.GameObject.SetActive(false);
        return target.GameObject;
    }

    /// <summary>
    /// The arrival hint that shows the rings of <paramref name="targets"/>' children (their ring child) when their
    /// tool comes: the manager's hint entry for that tool.
    /// </summary>
    public static GameObject BuildArrivalReveal(this SceneKit kit, string name, GameObject targets, int ringChild)
    {
        var holder = kit.WorldGroup(null, name, Vector2.Zero);
        holder.SetActive(false);
        var reveal = holder.AddComponent<RevealOnArrival>();
        foreach (var target in targets.Transform.Children)
        {
            if (target.ChildCount > ringChild)
            {
                reveal.revealed.Add(target.GetChild(ringChild).GameObject);
            }
        }

        return holder;
    }

    /// <summary>
    /// <paramref name="targets"/>' children offered to <paramref name="tool"/> one at a time, their ring being the child
    /// <paramref name="ringChild"/>; with <paramref name="ready"/>, a next one waits for that collider of the tool too.
    /// </summary>
    public static TargetsInTurn OfferInTurn(this GameObject targets, GameObject? tool, int ringChild = 1, Collider2D? ready = null)
    {
        var active = targets.ActiveSelf;
        targets.SetActive(false);
        var turns = targets.GetComponent<TargetsInTurn>() ?? targets.AddComponent<TargetsInTurn>();
        turns.tool = tool;
        turns.marker = new TargetMark(ringChild);
        turns.readyCollider = ready;
        targets.SetActive(active);
        return turns;
    }

    /// <summary>
    /// A hand that slides from <paramref name="from"/> to <paramref name="toward"/>, shown while <paramref name="shown"/>
    /// holds (checked by <paramref name="holder"/>, the tool it belongs to): for a tool whose next target opens by a
    /// rule of its own, or that waits away from the tray.
    /// </summary>
    public static GameObject BuildHandWhen(this SceneKit kit, GameObject holder, string name, Vector2 from, Vector2 toward, Func<bool> shown)
    {
        var hint = kit.DragHint(null, name, from, ErLevelFrame.DirectionTo(from, toward), Vector2.Distance(from, toward), ErFrameLayout.HintOrder);
        holder.ShowCueWhen(hint.GameObject, shown);
        return hint.GameObject;
    }

    /// <summary>A cue on <paramref name="holder"/> that shows while <paramref name="shown"/> holds.</summary>
    public static void ShowCueWhen(this GameObject holder, GameObject cue, Func<bool> shown)
    {
        var when = holder.AddComponent<CueWhen>();
        when.cue = cue;
        when.shown = shown;
        cue.SetActive(false);
    }

    /// <summary>
    /// The cleaning bar: a frame high on the screen that pops in when a cleaning starts, its fill growing with every
    /// rub or shot and running full as it closes.
    /// </summary>
    public static ProgressBar BuildProgressBar(this SceneKit kit)
    {
        var canvas = kit.Canvas("ProgressBarCanvas", sortingOrder: BarOrder);
        var frame = kit.Image(canvas, "ProgressBar", BarFrameSprite, BarAt);
        frame.RaycastTarget = false;
        frame.Transform.LocalScale = Vector3.Zero;
        var fill = kit.Image(frame.Transform, "fillBar", BarFillSprite, BarFillAt);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var pop = frame.GameObject.AddComponent<TweenScale>();
        (pop.From, pop.To, pop.Duration, pop.Ease, pop.Enabled) = (Vector3.Zero, Vector3.One, 0.35f, Ease.OutBack, false);
        var bar = canvas.GameObject.AddComponent<ProgressBar>();
        bar.Bar = frame.GameObject.AddComponent<PanelAnimator>();
        bar.fillBar = fill;
        return bar;
    }

    /// <summary>
    /// The check a scene makes on a count its tool relies on as it is built: a count that does not match what the scene
    /// holds would leave the step unfinishable, so it is reported by name.
    /// </summary>
    public static bool CountMatches(this SceneKit kit, string what, int counted, int inScene)
    {
        if (counted == inScene)
        {
            return true;
        }

        kit.Context.Host.Log.Error($"Scene '{kit.Context.Scene.Name}': {what} counts {counted}, but the scene holds {inScene}; the step could never end.");
        return false;
    }
}
