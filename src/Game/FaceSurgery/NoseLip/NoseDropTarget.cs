using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The rule every nose drop target shares: it acts on the held picture of the right tool (its own tag and the
/// tool's tag match) while that tool's tray tool is not flying; taking over, it spends the tray tool, holds the
/// picture and switches its own collider off.
/// </summary>
public static class NoseDropTarget
{
    /// <summary>The contact rule: the target's tag, the tool's tag, and no tween running on the tray tool.</summary>
    public static bool Accepts(Behaviour target, string targetTag, Collider2D other, string toolTag) =>
        target.CompareTag(targetTag)
        && other.CompareTag(toolTag)
        && !NoseTweens.IsMoving(other.Transform.Parent?.GameObject);

    /// <summary>
    /// Writes a target's contact line (<paramref name="line"/>, "Collide" unless given) when the collider that came in
    /// is its own tool's: the contacts of every passing picture and spot would drown the log.
    /// </summary>
    public static void LogContact(Behaviour target, Collider2D other, string toolTag, string line = "Collide")
    {
        if (other.CompareTag(toolTag))
        {
            target.Host.Log.Info(line);
        }
    }

    /// <summary>Spends the tray tool (the held picture's parent).</summary>
    public static void Spend(GameObject held) => SpendTool(held.Transform.Parent?.GameObject);

    /// <summary>Spends a tray tool that may be missing: from now on a drag does not pick it up.</summary>
    public static void SpendTool(GameObject? trayTool)
    {
        if (trayTool is not null)
        {
            trayTool.Tag = NoseToolDrag.SpentTag;
        }
    }

    /// <summary>The take-over: the tray tool spent, the held picture under the target, the target's collider off.</summary>
    public static void TakeOver(Behaviour target, GameObject held)
    {
        Spend(held);
        held.Transform.SetParent(target.Transform);
        SwitchCollider(target, false);
    }

    /// <summary>
    /// The usual placement: the contact logged, the take-over, and the held picture moved to its place on the target
    /// in 0.1 s.
    /// </summary>
    public static void Receive(Behaviour target, GameObject held, Vector3 placement, Ease ease = NamedTween.DefaultEase)
    {
        target.Host.Log.Info("Collide123");
        TakeOver(target, held);
        NoseTweens.MoveLocal(held, placement, 0.1f, ease);
    }

    /// <summary>
    /// The placement of a tool that arrives with a woosh: its hint hidden, the woosh, then the usual placement.
    /// </summary>
    public static void ReceiveWithWoosh(Behaviour target, GameObject held, Vector3 placement, GameObject? hint, SoundController? sound, Ease ease = NamedTween.DefaultEase)
    {
        hint?.SetActive(false);
        sound?.PlayPopupWooshSound();
        Receive(target, held, placement, ease);
    }

    /// <summary>
    /// The end of a placement pulse: some seconds on, the pulse on <paramref name="pulseHolder"/> is removed and the
    /// picture settles at a scale.
    /// </summary>
    public static IEnumerator SettlePulse(Behaviour target, GameObject? pulseHolder, GameObject image, float seconds, Vector3 scale)
    {
        yield return new WaitForSeconds(seconds);
        if (pulseHolder?.GetComponent<TweenScale>() is { } pulse)
        {
            target.Destroy(pulse);
        }

        image.Transform.LocalScale = scale;
    }

    /// <summary>Switches the target's own (first) box collider on or off.</summary>
    public static void SwitchCollider(Component target, bool on)
    {
        if (target.GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Enabled = on;
        }
    }

    /// <summary>
    /// The level goes on after a target's work: to the level's end when the scene marked this step as the last, or to
    /// the target's own next step.
    /// </summary>
    public static void EndOrNext(NoseSurgeryManagerScript? manager, bool isLast, Action next)
    {
        if (isLast)
        {
            manager?.GamePlayEnd();
        }
        else
        {
            next();
        }
    }

    /// <summary>Starts the slide-in of the next tray tool.</summary>
    public static void BringNext(_ToolsMoveInScript? moveIn) => moveIn?.BringNext();

    /// <summary>Starts the slide-out of a used tray tool, which brings the next one in.</summary>
    public static void SendOut(_ToolsMoveOutScript? moveOut, GameObject? trayTool)
    {
        if (moveOut is not null && trayTool is not null)
        {
            moveOut.StartCoroutine(nameof(_ToolsMoveOutScript.ToolMoveOut), trayTool);
        }
    }

    /// <summary>Before a slide-out: logs the name of the tray tool that comes in next, while the order has one.</summary>
    public static void LogNextTool(Behaviour target, _ToolLockCount? order)
    {
        if (order?.NextTool is { } next)
        {
            target.Host.Log.Info("PRINT 1 :" + next.Name);
        }
    }

    /// <summary>Starts the manager's sparkle.</summary>
    public static void Sparkle(NoseSurgeryManagerScript? manager)
    {
        if (manager is not null)
        {
            manager.StartCoroutine(manager.FinishParticleE());
        }
    }
}
