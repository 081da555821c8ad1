using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee tissue stick: set on its place in the cut, it stays there; the first drag on it pulls the skin aside and
/// the tray moves on at once. Much later, once the syringe has armed it again, a second drag puts the skin back,
/// the stick leaves and the retractor closes the wound (which brings the next tool).
/// </summary>
public sealed class G1_D_Stick : TrayDragTool<ToolsManager_knee>
{
    /// <summary>The object name of the stick's place.</summary>
    public const string TargetName = "StickCollider";

    /// <summary>Where the stick stands on its place.</summary>
    public static readonly Vector3 InWound = new(-30f, 130f, 0f);

    /// <summary>Where the stick holds the skin aside.</summary>
    public static readonly Vector3 Aside = new(-165f, 130f, 0f);

    /// <summary>Where the skin lies while it is held aside.</summary>
    public static readonly Vector3 SkinAside = new(-130f, 0f, 0f);

    /// <summary>Kept with the family's fields; the stick has none.</summary>
    public GameObject? cap;

    /// <summary>The stick standing in the wound (the held tool's first child), which the player drags.</summary>
    public GameObject? stick_inpos;

    /// <summary>The skin layer the stick holds aside.</summary>
    public GameObject? tissue;

    /// <summary>Set by the first pull.</summary>
    public bool isTissueRemoved;

    /// <summary>The retractor jaw that closes the wound, found at the put-back.</summary>
    public G1_D_ForcepCollision? _forceps;

    /// <summary>The hint that invites the pull, when the scene has one.</summary>
    public GameObject? pressHint;

    /// <summary>Kept with the family's fields; not used.</summary>
    public Vector2 LastPosition;

    /// <summary>First frame: the family's parts and manager, the collider off until held, and the standing stick.</summary>
    protected override void Start()
    {
        base.Start();
        stick_inpos = TrayIcon.Child(moving_tool, 0);
    }

    /// <summary>The tray picture back, the held stick hidden, and no drag under way.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        canMove = false;
    }

    /// <summary>On its place the stick stands in the cut for good, ready to be pulled; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName)
        {
            return;
        }

        TrayIcon.SetCollider(GameObject, false);
        TrayIcon.SnapOnto(GameObject, other.GameObject, InWound, 0.2f);
        other.Enabled = false;
        TrayIcon.SetImage(moving_tool, false);
        if (stick_inpos is not null)
        {
            stick_inpos.SetActive(true);
            stick_inpos.Tag = ErTags.MoveToolTag;
        }

        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 0), false);
        TrayIcon.Show(hint, false);
        SoundControllerMulti.Live?.PlayForcepAttach();
        TrayIcon.Show(pressHint, true);
    }

    /// <summary>
    /// A drag on the standing stick: the first pulls the skin aside and the tray moves on at once; once re-armed, the
    /// next puts the skin back, the stick leaves and the retractor closes. One event runs one use at most.
    /// </summary>
    public void JhilriDrag()
    {
        if (!TrayIcon.IsLive(stick_inpos))
        {
            return;
        }

        if (!isTissueRemoved)
        {
            PullAside();
        }
        else
        {
            PutBack();
        }

        SoundControllerMulti.Live?.PlayRemoveVeins();
        TrayIcon.Show(pressHint, false);
    }

    private void PullAside()
    {
        isTissueRemoved = true;
        MoveBoth(Aside, SkinAside);
        stick_inpos!.Tag = ErTags.Untagged;
        _toolsmanager?.TrayBack();
    }

    // The standing stick's pulse (when the scene gives it one) stops at full size; the stick then leaves to the right.
    private void PutBack()
    {
        if (stick_inpos!.GetComponent<TweenScale>() is { } pulse)
        {
            pulse.Enabled = false;
        }

        stick_inpos.Transform.LocalScale = Vector3.One;
        MoveBoth(InWound, Vector3.Zero);
        stick_inpos.Tag = ErTags.Untagged;
        NamedTween.MoveTo(GameObject, TweenArgs.Of("x", 500f, "time", 0.2f, "delay", 0.5f, "islocal", true, "easetype", Ease.OutBack));
        _forceps = FindObjectOfType<G1_D_ForcepCollision>();
        _forceps?.StartCoroutine(nameof(G1_D_ForcepCollision.StrecherBack));
    }

    private void MoveBoth(Vector3 stick, Vector3 skin)
    {
        TrayIcon.MoveTo(GameObject, stick, 0.2f, Ease.OutBack);
        if (tissue is not null)
        {
            TrayIcon.MoveTo(tissue, skin, 0.2f, Ease.OutBack);
        }
    }
}
