using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage scalpel, the tray tool the whole family follows: dragged off the tray it shows the held scalpel; on
/// the knife target it snaps onto the start of the marked line, turned to cut, and half a second later every drag
/// event that moves the pointer right steps it along and fills the cut (143 such events make the whole cut); then it
/// flies home and the tray moves on. A release anywhere else sends it home. Its arrival puts the patient to sleep
/// (the eyes stay closed) in the ribcage scene.
/// </summary>
public sealed class G2_D_Knife : TrayIconTool<ToolsManager_2>
{
    /// <summary>The object name of the scalpel's target.</summary>
    public const string TargetName = "KnifeCollider";

    /// <summary>Where the scalpel settles under its target.</summary>
    public static readonly Vector3 SnapPoint = new(15f, -11f, 0f);

    /// <summary>How far one qualifying drag event moves the scalpel along the cut.</summary>
    public const float StepX = 0.8f;

    /// <summary>How much of the cut one qualifying drag event fills.</summary>
    public const float FillStep = 0.007f;

    /// <summary>The seconds after the snap until the cut gesture works.</summary>
    public const float ArmAfterSeconds = 0.5f;

    /// <summary>Kept with the family's fields; the scalpel has none.</summary>
    public GameObject? cap;

    /// <summary>The cut line, filled as the cut goes; its parent is the cut area.</summary>
    public Image? cut_image;

    /// <summary>The line the marker drew before, faded away once the cut is done.</summary>
    public Image? marker_line;

    /// <summary>The ring where the scalpel goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>The patient's eye-blink animator.</summary>
    public CharEye_Can? _eye;

    /// <summary>The pointer at the previous cut event.</summary>
    public Vector2 LastPosition;

    /// <summary>First frame: the family's parts and manager, then the patient's eyes close for good.</summary>
    protected override void Start()
    {
        base.Start();
        StopEyeAnim();
    }

    /// <summary>In the ribcage scene the patient's blinking stops with the eyes closed; elsewhere nothing happens.</summary>
    public void StopEyeAnim()
    {
        if (Host.Scenes.ActiveSceneName == SceneNames.Ribcage)
        {
            _eye?.StopEyeAnim();
        }
    }

    /// <summary>Pick-up: the ring shows, the held scalpel replaces the tray picture and the scalpel can touch its target.</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: true);

    /// <summary>The held scalpel follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the ring gone, the tray picture back soon and the collider off.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint], colliderOff: true);

    /// <summary>On the knife target the scalpel snaps onto the line, turned to cut; anything else is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        TrayIcon.SetCollider(GameObject, false);
        TrayIcon.SnapOnto(GameObject, other.GameObject, SnapPoint, 0.1f);
        TrayIcon.TurnTo(GameObject, 90f, 0.1f);
        TrayIcon.SetImage(cut_image, true);
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayForcepAttach();
        Invoke(nameof(ChangeTag), ArmAfterSeconds);
        TrayIcon.Show(WorkingPart, true);
    }

    /// <summary>Arms the cut gesture.</summary>
    public void ChangeTag() => moving_tool?.Tag = ErTags.MoveToolTag;

    /// <summary>
    /// One cut event: moving right, the scalpel steps along and the cut fills; the event that fills it starts the way
    /// home, bursts on the cut, fades the marker's line and puts the cut under the layers beside it.
    /// </summary>
    public void KnifeDrag()
    {
        var pointer = TrayIcon.PointerScreen(Host);
        if (LineStroke.Advance(GameObject, moving_tool, cut_image, pointer.X > LastPosition.X, new Vector2(StepX, 0f), FillStep, 1f))
        {
            var cutArea = cut_image!.Transform.Parent?.GameObject;
            _toolsmanager?.PlayFinishParticles(cutArea, Vector3.Zero);
            StartCoroutine(nameof(KnifeBack));
            marker_line?.CrossFadeAlpha(0f, 1f, false);
            cutArea?.Transform.SetAsFirstSibling();
        }

        LastPosition = pointer;
    }

    /// <summary>The cutting sound, while the cut gesture is armed.</summary>
    public void PlayCuttingSound()
    {
        if (TrayIcon.IsLive(moving_tool))
        {
            SoundControllerMulti.Live?.PlayBodyCuttingSound();
        }
    }

    /// <summary>The cutting sound stops.</summary>
    public void StopCuttingSound() => SoundControllerMulti.Live?.StopBodyCuttingSound();

    /// <summary>The way home: the working part put away and the sound stopped, then home 0.2 s later and the tray on.</summary>
    public IEnumerator KnifeBack()
    {
        TrayIcon.Show(WorkingPart, false);
        StopCuttingSound();
        yield return LineStroke.HomeAfterStroke(this, bottom_tray, returnPosition, _toolsmanager);
    }

    private GameObject? WorkingPart => TrayIcon.Child(moving_tool, 0);
}
