using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The bone grinders' own mechanics, the same in the ribcage and the knee: the snap onto a cutting place, the
/// spinning cutter (frames 2 to 6 of its picture, 0.1 s apart, started again every 0.5 s while a cut runs), the end
/// of a cut, and a cut bone piece carried off the wound.
/// </summary>
public static class GrinderSteps
{
    /// <summary>The grinder operation called by name, repeating, while a cut runs.</summary>
    public const string CutterOperation = "CutterAnimation";

    /// <summary>The seconds between two runs of the cutter's frames.</summary>
    public const float CutterPeriodSeconds = 0.5f;

    /// <summary>The first frame number of the cutter; the last is <see cref="LastFrame"/>.</summary>
    public const int FirstFrame = 2;

    /// <summary>The last frame number of the cutter.</summary>
    public const int LastFrame = 6;

    /// <summary>
    /// The snap: the grinder done with, the place's collider off, the grinder under the place settling at its point
    /// in 0.2 s (ease out-back), the cutter starting to spin 0.02 s later, and the place's mark (the image on its
    /// first child) gone.
    /// </summary>
    public static void Snap(Behaviour grinder, Collider2D place, Vector3 point)
    {
        place.Enabled = false;
        TrayIcon.SnapOnto(grinder.GameObject, place.GameObject, point, 0.2f, Ease.OutBack);
        grinder.InvokeRepeating(CutterOperation, 0.02f, CutterPeriodSeconds);
        TrayIcon.SetImage(TrayIcon.Child(place.GameObject, 0), false);
    }

    /// <summary>One run of the cutter: the held grinder's pulse on, and the cutter's frames shown in turn.</summary>
    public static IEnumerator Spin(GameObject? movingTool, Image? cutter, string location)
    {
        SetPulse(movingTool, true);
        for (var frame = FirstFrame; frame <= LastFrame; frame++)
        {
            yield return new WaitForSeconds(0.1f);
            cutter?.LoadSprite(location + frame.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The end of a cut: no new run of the cutter starts (one under way finishes its frames) and the pulse stops.</summary>
    public static void StopCutter(Behaviour grinder, GameObject? movingTool)
    {
        grinder.CancelInvoke(CutterOperation);
        SetPulse(movingTool, false);
    }

    /// <summary>A move of the grinder along its cut, in its parent's plane, with an ease.</summary>
    public static void MoveAlong(Behaviour grinder, Vector2 to, float seconds, Ease ease = Ease.OutBack) =>
        TrayIcon.MoveTo(grinder.GameObject, new Vector3(to, 0f), seconds, ease);

    /// <summary>
    /// A cut bone piece leaves the wound: it goes under the top of its hierarchy where it is on screen, so nothing
    /// inside the wound holds it back. Returns its former parent.
    /// </summary>
    public static GameObject? Free(GameObject? piece)
    {
        var parent = piece?.Transform.Parent?.GameObject;
        piece?.Transform.SetParent(piece.Transform.Root, true);
        return parent;
    }

    private static void SetPulse(GameObject? movingTool, bool on)
    {
        if (movingTool?.GetComponent<TweenScale>() is { } pulse)
        {
            pulse.Enabled = on;
        }
    }
}
