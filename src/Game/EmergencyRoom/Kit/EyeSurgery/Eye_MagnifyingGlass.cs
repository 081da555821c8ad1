using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.EyeSurgery;

/// <summary>
/// The magnifier: a <see cref="MoveTool"/> that, dropped on the sore eye, settles over it, and a moment later the view
/// changes to the close-up of the eye behind a fade. The glass and the red of the eye go while the screen is dark, and
/// the magnifier rides out with the tray.
/// </summary>
public sealed class Eye_MagnifyingGlass : Behaviour
{
    /// <summary>The name of the magnifier's target.</summary>
    public const string TargetName = "MagnifyingCollider";

    /// <summary>How the magnifier settles over the eye, tilted on its handle.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.45f, 0.15f, 0f), 0.5f, 57f, MoveEase: Ease.OutBack, TurnEase: Ease.InOutBack);

    /// <summary>How long after the snap the view starts to change.</summary>
    public const float ZoomAfterSeconds = 0.7f;

    public SwitchScene? _switchScene;

    /// <summary>The tray (the magnifier's parent when it arrives).</summary>
    public GameObject? bottom_tray;

    public ToolsManager? _toolsManager;

    /// <summary>The red of the sore eye, gone after the examination.</summary>
    public GameObject? red_eye;

    /// <summary>The hint showing where the magnifier goes, hidden at the snap.</summary>
    public GameObject? hint;

    /// <summary>First arrival: takes the view switcher, the tray and the manager.</summary>
    protected override void Start()
    {
        _switchScene = FindObjectOfType<SwitchScene>();
        bottom_tray = Transform.Parent?.GameObject;
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>The snap over the eye, then the change to the close-up; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!ToolSnap.OntoNamed(this, other, TargetName, Pose))
        {
            return;
        }

        StartCoroutine(nameof(SwithMagnifyingParent));
        hint?.SetActive(false);
        SoundControllerMulti.Live?.PlayEyeMagnifer();
    }

    /// <summary>
    /// Back under the tray where it is, the view change started; just before the views change the glass and the red
    /// eye go, and once the close-up shows the tray moves on with the magnifier.
    /// </summary>
    public IEnumerator SwithMagnifyingParent()
    {
        yield return new WaitForSeconds(ZoomAfterSeconds);
        if (bottom_tray is not null)
        {
            Transform.SetParent(bottom_tray.Transform, true);
        }

        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0.2f);
        yield return new WaitForSeconds(1.1f);
        SpriteToolMoves.SetPicture(CarriedToolParts.FirstChild(Transform), false);
        red_eye?.SetActive(false);
        yield return new WaitForSeconds(1.2f);
        _toolsManager?.ToolOut();
    }
}
