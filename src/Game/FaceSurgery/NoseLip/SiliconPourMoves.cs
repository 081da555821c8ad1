using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>What the silicon screen's tubes and powder do alike: the drag without a change of look, and the pour.</summary>
public static class SiliconPourMoves
{
    /// <summary>The tag of the flask.</summary>
    public const string FlaskTag = "Lip_Silicon_Flask";

    /// <summary>How long one pour runs.</summary>
    public const float PourSeconds = 5f;

    /// <summary>The unlock by the tool before it in the chain: the pulse on; gives back that the tool may move.</summary>
    public static bool Unlock(Behaviour? pulse)
    {
        pulse?.Enabled = true;
        return true;
    }

    /// <summary>A tool picked up is drawn over the other tools of the screen, which it may be carried across.</summary>
    public static void ToFrontWhile(bool canMove, Behaviour tool)
    {
        if (canMove)
        {
            tool.Transform.SetAsLastSibling();
        }
    }

    /// <summary>Whether a contact is the flask, reached by a tool still free to pour.</summary>
    public static bool ReachesFlask(Collider2D other, bool canMove) => other.CompareTag(FlaskTag) && canMove;

    /// <summary>On the flask: the tool leaves the pointer, shows its pour and moves and tilts over the flask in 1 s.</summary>
    public static void StartPour(Behaviour tool, GameObject? hint, GameObject? particle, Vector3 at, Vector3 tilt)
    {
        hint?.SetActive(false);
        particle?.SetActive(true);
        tool.Transform.TweenLocalMove(at, 1f).SetEase(Ease.OutBack);
        tool.Transform.TweenLocalRotate(tilt, 1f).SetEase(Ease.OutBack);
    }

    /// <summary>After the pour: the stream stops, the tool tilts back and flies home (1.1 s of waits).</summary>
    public static IEnumerator EndPour(Behaviour tool, GameObject? particle, Vector3 home)
    {
        particle?.SetActive(false);
        tool.Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.6f);
        tool.Transform.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
    }
}
