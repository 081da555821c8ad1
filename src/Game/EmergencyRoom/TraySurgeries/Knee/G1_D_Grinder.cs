using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee bone grinder, brought in two slots: first it cuts the lower bone end (a short scripted path, and the cut
/// piece is taken off the wound), then, brought again, the upper one (a longer path with turns, the bone shown cut and
/// its piece taken off). After each cut it flies home and the tray moves on. The upper place opens only once the lower
/// cut is done.
/// </summary>
public sealed class G1_D_Grinder : TrayIconTool<ToolsManager_knee>
{
    /// <summary>The object name of the lower cutting place.</summary>
    public const string LowerName = "GrinderCollider_lower";

    /// <summary>The object name of the upper cutting place.</summary>
    public const string UpperName = "GrinderCollider_upper";

    /// <summary>How far a cut bone piece goes to the side.</summary>
    public const float PieceAwayX = 500f;

    /// <summary>The bone piece the lower cut takes off.</summary>
    public GameObject? lower_bonepiece;

    /// <summary>The bone piece the upper cut takes off.</summary>
    public GameObject? upper_bonepiece;

    /// <summary>The upper bone as cut, shown in place of its parent's picture when the upper cut ends.</summary>
    public GameObject? upper_bonecut;

    /// <summary>The resource path prefix of the cutter's frames.</summary>
    public string cutter_location = "";

    /// <summary>The spinning cutter (the image on the held grinder's first child).</summary>
    public Image? cutter;

    /// <summary>The upper place's collider, off until the lower cut ends.</summary>
    public Collider2D? coll_upper;

    public GameObject? hint_lower;
    public GameObject? hint_upper;

    /// <summary>Set once the lower cut has started.</summary>
    public bool isLowerCollided;

    /// <summary>The bone dust.</summary>
    public ParticleSystem? boneParticles;

    /// <summary>First frame: the family's parts, the manager and the cutter.</summary>
    protected override void Start()
    {
        base.Start();
        cutter = TrayIcon.Child(moving_tool, 0)?.GetComponent<Image>();
    }

    /// <summary>Pick-up: the next place shown (the lower one until its cut has started), the held grinder, the collider on.</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [isLowerCollided ? hint_upper : hint_lower], colliderOn: true);

    /// <summary>The held grinder follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off the places: home, both places hidden, the collider off.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint_lower, hint_upper], colliderOff: true);

    /// <summary>On a cutting place the grinder snaps there and cuts (the lower place turned on its side); other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == LowerName)
        {
            GrinderSteps.Snap(this, other, new Vector3(40f, -55f, 0f));
            TrayIcon.TurnTo(GameObject, 90f, 0.2f, Ease.InOutSine);
            StartCoroutine(nameof(GrinderAnimation_1));
            isLowerCollided = true;
        }
        else if (other.Name == UpperName)
        {
            GrinderSteps.Snap(this, other, new Vector3(-48f, -30f, 0f));
            StartCoroutine(nameof(GrinderAnimation_2));
        }
    }

    /// <summary>Called by name every 0.5 s while a cut runs: one spin of the cutter.</summary>
    public void CutterAnimation() => StartCoroutine(nameof(CutterAnimation_E));

    /// <summary>The cutter's frames 2 to 6, 0.1 s apart.</summary>
    public IEnumerator CutterAnimation_E() => GrinderSteps.Spin(moving_tool, cutter, cutter_location);

    /// <summary>The lower cut: 1 s of sawing, one move across, the piece lifted and taken off, the upper place opened.</summary>
    public IEnumerator GrinderAnimation_1()
    {
        boneParticles?.Play();
        SoundControllerMulti.Live?.PlaySawCutting();
        yield return new WaitForSeconds(1f);
        GrinderSteps.MoveAlong(this, new Vector2(210f, -50f), 0.6f);
        yield return new WaitForSeconds(0.61f);
        SoundControllerMulti.Live?.StopSawCutting();
        GrinderSteps.StopCutter(this, moving_tool);
        if (lower_bonepiece is not null)
        {
            TrayIcon.MoveTo(lower_bonepiece, new Vector3(lower_bonepiece.Transform.LocalPosition.X, 5f, 0f), 0.2f, Ease.InOutBack);
        }

        yield return new WaitForSeconds(0.3f);
        var place = GrinderSteps.Free(lower_bonepiece);
        yield return new WaitForSeconds(0.5f);
        TakeAway(lower_bonepiece);
        yield return new WaitForSeconds(0.2f);
        SpriteToolMoves.SetCollider(coll_upper, true);
        GrinderBack();
        boneParticles?.Stop();
        _toolsmanager?.PlayFinishParticles(place, Vector3.Zero);
    }

    /// <summary>
    /// The upper cut: 1 s of sawing, then along the bone end with two turns (the grinder ends mirrored), the bone shown
    /// cut, its piece lifted and taken off, the burst, home.
    /// </summary>
    public IEnumerator GrinderAnimation_2()
    {
        boneParticles?.Play();
        SoundControllerMulti.Live?.PlaySawCutting();
        yield return new WaitForSeconds(1f);
        GrinderSteps.MoveAlong(this, new Vector2(-48f, -110f), 0.6f);
        yield return new WaitForSeconds(0.6f);
        TrayIcon.TurnTo(GameObject, 90f, 0.2f, Ease.InOutSine);
        GrinderSteps.MoveAlong(this, new Vector2(0f, -110f), 0.2f);
        yield return new WaitForSeconds(0.21f);
        GrinderSteps.MoveAlong(this, new Vector2(150f, -110f), 0.8f);
        yield return new WaitForSeconds(0.81f);
        TrayIcon.TurnTo(GameObject, 0f, 0.2f, Ease.InOutSine);
        GrinderSteps.MoveAlong(this, new Vector2(195f, -110f), 0.2f);
        Transform.LocalScale = new Vector3(-Transform.LocalScale.X, Transform.LocalScale.Y, 0f);
        yield return new WaitForSeconds(0.21f);
        GrinderSteps.MoveAlong(this, new Vector2(195f, -25f), 0.6f);
        yield return new WaitForSeconds(0.6f);
        yield return FinishUpperCut();
    }

    /// <summary>Home and the tray on 0.3 s later, after either cut.</summary>
    public void GrinderBack()
    {
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
        TrayIcon.HandOver(_toolsmanager, 0.3f);
    }

    private IEnumerator FinishUpperCut()
    {
        SoundControllerMulti.Live?.StopSawCutting();
        boneParticles?.Stop();
        GrinderSteps.StopCutter(this, moving_tool);
        TrayIcon.SetImage(upper_bonecut, true);
        TrayIcon.SetImage(upper_bonecut?.Transform.Parent?.GameObject, false);
        yield return new WaitForSeconds(0.2f);
        if (upper_bonepiece is not null)
        {
            NamedTween.MoveTo(upper_bonepiece, TweenArgs.Of("y", -20f, "time", 0.2f, "islocal", true));
        }

        yield return new WaitForSeconds(0.5f);
        var place = GrinderSteps.Free(upper_bonepiece);
        TakeAway(upper_bonepiece);
        yield return new WaitForSeconds(0.3f);
        _toolsmanager?.PlayFinishParticles(place, Vector3.Zero);
        GrinderBack();
    }

    private static void TakeAway(GameObject? piece)
    {
        if (piece is not null)
        {
            NamedTween.MoveTo(piece, TweenArgs.Of("x", PieceAwayX, "time", 0.2f, "islocal", true));
        }
    }
}
