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
/// What the test tubes and the silicon powder share on the silicon-mixing screen: the drag without pictures or
/// parents, the tilt over the flask, the 5 s pour and the way back to the tool's place.
/// </summary>
public static class SiliconPour
{
    /// <summary>The flask's tag.</summary>
    public const string FlaskTag = "Lip_Silicon_Flask";

    /// <summary>How long a pour lasts.</summary>
    public const float PourSeconds = 5f;

    /// <summary>Pick-up: the begin sound, under the pointer, collider on, pulse off, full size, the hint shown.</summary>
    public static void PickUp(Behaviour tool, Collider2D? collider, TweenScale? pulse, SoundController? sound, GameObject? hint)
    {
        sound?.PlayToolBeginSound();
        FaceToolMoves.FollowPointer(tool.Transform);
        FaceToolMoves.SetEnabled(collider, true);
        FaceToolMoves.SetPulse(pulse, false);
        tool.Transform.LocalScale = Vector3.One;
        FaceToolMoves.Show(hint, true);
    }

    /// <summary>Release off the flask: back to its place, collider off, pulse on, hint hidden.</summary>
    public static void Release(Behaviour tool, Vector3 home, Collider2D? collider, TweenScale? pulse, GameObject? hint)
    {
        tool.Transform.TweenLocalMove(home, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        FaceToolMoves.SetEnabled(collider, false);
        FaceToolMoves.SetPulse(pulse, true);
        FaceToolMoves.Show(hint, false);
    }

    /// <summary>The tool leaves the pointer, its pour shows, and it moves and tilts over the flask in 1 s.</summary>
    public static void Tilt(Behaviour tool, GameObject? hint, GameObject? particle, Vector3 at, float tilt)
    {
        FaceToolMoves.Show(hint, false);
        FaceToolMoves.Show(particle, true);
        NoseTweens.MoveLocal(tool.GameObject, at, 1f, Ease.OutBack);
        LipSyringe.Turn(tool.GameObject, new Vector3(0f, 0f, tilt), 1f, Ease.OutBack);
    }

    /// <summary>After the pour: the pour hidden, upright in 0.5 s, 0.6 s, and back to its place.</summary>
    public static IEnumerator Return(Behaviour tool, GameObject? particle, Vector3 home)
    {
        FaceToolMoves.Show(particle, false);
        LipSyringe.Turn(tool.GameObject, Vector3.Zero, 0.5f, Ease.OutBack);
        yield return new WaitForSeconds(0.6f);
        NoseTweens.MoveLocal(tool.GameObject, home, MyConstants.moveBackSpeedMain, Ease.OutBack);
    }
}
