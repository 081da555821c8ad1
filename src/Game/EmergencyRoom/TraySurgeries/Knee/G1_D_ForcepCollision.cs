using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// One knee retractor jaw: the right jaw attaches right of the cut, the left one left of it; once both are on they
/// spread the wound open and the tray moves on at once. Started by the tissue stick's put-back, they close the wound
/// again, slide away and bring the next tool.
/// </summary>
public sealed class G1_D_ForcepCollision : Behaviour
{
    /// <summary>Where the right jaw sits on its place; the left one sits as far left of its own.</summary>
    public const float AttachX = 135f;

    /// <summary>Where the jaws sit once the wound is spread.</summary>
    public const float SpreadX = 235f;

    /// <summary>Where the jaws slide away to after the closing.</summary>
    public const float AwayX = 550f;

    /// <summary>The retractor icon (the jaw's parent at the start).</summary>
    public GameObject? tray_forcep;

    public G1_D_Forcep? _forcep;

    /// <summary>The left jaw as it sits on the patient.</summary>
    public GameObject? f_left;

    /// <summary>The right jaw as it sits on the patient.</summary>
    public GameObject? f_right;

    /// <summary>The open-wound picture, widened and narrowed with its mask.</summary>
    public Image? openwound_img;

    /// <summary>The open wound's mask, widened and narrowed with it.</summary>
    public Image? mask_img;

    public ToolsManager_knee? _toolsManager;

    /// <summary>First frame: the icon, the retractor and the manager.</summary>
    protected override void Start()
    {
        tray_forcep = Transform.Parent?.GameObject;
        _forcep = FindObjectOfType<G1_D_Forcep>();
        _toolsManager = FindObjectOfType<ToolsManager_knee>();
    }

    /// <summary>The right jaw on the right place, or the left jaw on the left place (which starts the spreading).</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var right = Name == "forcep_right" && other.Name == "forcepColl_right";
        if (!right && !(Name == "forcep_left" && other.Name == "forcepColl_left"))
        {
            return;
        }

        RetractorSteps.Attach(GameObject, other, new Vector3(right ? AttachX : -AttachX, 0f, 0f), _forcep, first: right);
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 0), false);
        if (!right)
        {
            StartCoroutine(nameof(StrecherAnimation));
        }
    }

    /// <summary>0.25 s on the jaws spread over 0.25 s as the wound opens, with the burst, and the tray moves on at once.</summary>
    public IEnumerator StrecherAnimation()
    {
        yield return new WaitForSeconds(0.25f);
        Spread(SpreadX, 1f);
        _toolsManager?.PlayFinishParticles(openwound_img?.GameObject, Vector3.Zero);
        _toolsManager?.TrayBack();
    }

    /// <summary>
    /// The closing, started by the tissue stick's put-back: 0.8 s on the wound closes over 0.25 s, 0.3 s later the
    /// jaws slide away with a woosh, and 0.25 s after that the next tool comes (1.35 s in all).
    /// </summary>
    public IEnumerator StrecherBack()
    {
        yield return new WaitForSeconds(0.8f);
        Spread(AttachX, 0f);
        yield return new WaitForSeconds(0.3f);
        SoundControllerMulti.Live?.PlayPopupWooshSound();
        RetractorSteps.Slide(f_left, "x", -AwayX, 0.25f, Ease.OutBack);
        RetractorSteps.Slide(f_right, "x", AwayX, 0.25f, Ease.OutBack);
        yield return new WaitForSeconds(0.25f);
        _toolsManager?.BringTray();
    }

    private void Spread(float jawsAt, float woundScale)
    {
        RetractorSteps.Slide(f_left, "x", -jawsAt, 0.25f, Ease.OutBack);
        RetractorSteps.Slide(f_right, "x", jawsAt, 0.25f, Ease.OutBack);
        RetractorSteps.Stretch(openwound_img, "x", woundScale, 0.25f, Ease.OutBack);
        RetractorSteps.Stretch(mask_img, "x", woundScale, 0.25f, Ease.OutBack);
    }
}
