using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage needle: dragged onto one stitch place after another, in any order, it dips and a stitch shows; it then
/// waits at that place, live, to be dragged on. After the 4th stitch it goes home, the bandage's place opens and the
/// tray moves on.
/// </summary>
public sealed class G2_D_Needle : TrayHeldTool<ToolsManager_2>
{
    /// <summary>The stitches the ribcage needs; the scene has exactly this many places.</summary>
    public const int Stitches = 4;

    /// <summary>Where the needle settles on a place.</summary>
    public static readonly Vector3 OnPlace = new(-15f, 30f, 0f);

    /// <summary>Kept with the family's fields; the needle has none.</summary>
    public GameObject? cap;

    /// <summary>Stitches made.</summary>
    public int sewed;

    /// <summary>The bandage's places, switched on after the last stitch.</summary>
    public GameObject? bandage_colliders;

    /// <summary>The places' hints, shown while the needle is dragged.</summary>
    public List<GameObject?> needle_hint = [];

    /// <summary>Switched off and on again on the needle's first frame.</summary>
    public GameObject? eye;

    /// <summary>Set once the finish has run.</summary>
    public bool allSewed;

    /// <summary>First frame: the family's parts and the manager, the collider off until held, the eye switched off and on.</summary>
    protected override void Start()
    {
        base.Start();
        EnableEye();
    }

    /// <summary>The eye object off, then on again.</summary>
    public void EnableEye()
    {
        TrayIcon.Show(eye, false);
        TrayIcon.Show(eye, true);
    }

    /// <inheritdoc/>
    protected override IEnumerable<GameObject?> DragHints => needle_hint;

    /// <summary>On a stitch place the needle arrives and sews; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.NeedleColliderTag))
        {
            return;
        }

        sewed++;
        NeedleSteps.Arrive(this, other, OnPlace);
        StartCoroutine(nameof(NeedleAnimation), other.GameObject);
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 1), false);
    }

    /// <summary>
    /// One stitch (0.76 s): the dip with the sound, the stitch, the rise; then the needle waits there live, or after
    /// the last stitch goes home, and the bandage's place opens and the tray moves on. The burst plays on every stitch.
    /// </summary>
    public IEnumerator NeedleAnimation(GameObject stitch)
    {
        yield return new WaitForSeconds(0.21f);
        SoundControllerMulti.Live?.PlayStitchesSound();
        NeedleSteps.Sew(GameObject, -40f, 0.25f);
        yield return new WaitForSeconds(0.2f);
        NeedleSteps.ShowStitch(stitch);
        yield return new WaitForSeconds(0.05f);
        NeedleSteps.Sew(GameObject, 0f, 0.25f);
        yield return new WaitForSeconds(0.3f);
        Transform.SetParent(bottom_tray?.Transform, true);
        if (sewed != Stitches)
        {
            NeedleSteps.WaitForNext(GameObject);
        }
        else if (!allSewed)
        {
            Finish();
        }

        _toolsmanager?.PlayFinishParticles(stitch, Vector3.Zero);
    }

    private void Finish()
    {
        allSewed = true;
        SpriteToolMoves.FlyHome(GameObject, returnPosition, TrayIcon.HomeSeconds);
        SoundControllerMulti.Live?.particlesEffect();
        Invoke(nameof(ChangeImages), TrayIcon.PictureAfterReturn);
        TrayIcon.HandOver(_toolsmanager, 0.5f);
        TrayIcon.Show(bandage_colliders, true);
    }
}
