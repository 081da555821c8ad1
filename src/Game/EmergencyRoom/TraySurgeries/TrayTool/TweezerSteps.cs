using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The two tweezers' grab: on the piece's place the tweezer is done with, closes on the piece (which it then holds),
/// sits at a fixed anchored place and gives a small pull a moment later. Where the piece goes then is each tweezer's own.
/// </summary>
public static class TweezerSteps
{
    /// <summary>The object name of the tweezers' place.</summary>
    public const string TargetName = "TweezerCollider";

    /// <summary>The object name of the hand tray the ribcage tweezer is carried to.</summary>
    public const string HandTrayName = "hand_tray";

    /// <summary>
    /// The grab: the place's collider off, the open tweezer hidden and the closed one shown holding
    /// <paramref name="piece"/>, the icon under the place at <paramref name="anchored"/>, pulled to
    /// <paramref name="pulledTo"/> over 0.1 s (ease out-back) after 0.2 s, the drag hint gone and the grab sound.
    /// </summary>
    public static void Grab(Behaviour tweezer, Collider2D place, GameObject? movingTool, GameObject? closed, GameObject? piece, Vector2 anchored, Vector3 pulledTo, GameObject? hint)
    {
        tweezer.Tag = ErTags.Untagged;
        place.Enabled = false;
        TrayIcon.SetImage(movingTool, false);
        closed?.SetActive(true);
        tweezer.Transform.SetParent(place.Transform, true);
        if (tweezer.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = anchored;
        }

        Hold(piece, closed);
        NamedTween.MoveTo(tweezer.GameObject, TweenArgs.Of("position", pulledTo, "time", 0.1f, "delay", 0.2f, "islocal", true, "easetype", Ease.OutBack));
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayBoneCollision();
    }

    /// <summary>The tweezer on the hand tray: settled at its pose there over the given seconds with the given ease.</summary>
    public static void LayOnHandTray(GameObject tweezer, Vector3 at, float degrees, float seconds, Ease ease)
    {
        TrayIcon.MoveTo(tweezer, at, seconds, ease);
        TrayIcon.TurnTo(tweezer, degrees, seconds, ease);
    }

    /// <summary>The hand tray's slide: in (its position tween forward) or out (the same played back).</summary>
    public static void SlideHandTray(GameObject? handTray, bool slideIn)
    {
        if (handTray?.GetComponent<TweenPosition>() is not { } slide)
        {
            return;
        }

        if (slideIn)
        {
            slide.Enabled = true;
        }
        else
        {
            slide.PlayReverse();
        }
    }

    // The piece goes with the closed tweezer where it is on screen, flat on the canvas.
    private static void Hold(GameObject? piece, GameObject? closed)
    {
        if (piece is null || closed is null)
        {
            return;
        }

        piece.Transform.SetParent(closed.Transform, true);
        var at = piece.Transform.LocalPosition;
        piece.Transform.LocalPosition = at with { Z = 0f };
    }
}
