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
/// A screw spot's drill: each spot takes the drill once and the drill comes back for the next; after the fourth the
/// clips fly off, the wound closes, the face zooms out and the needle's step is armed.
/// </summary>
public sealed class _DrillCollisionScript : Behaviour
{
    public const string TargetTag = "_ScrewColliderTag";
    public const string ToolTag = "_DrillTag";

    /// <summary>Where the drill sits on a spot while it works.</summary>
    public static readonly Vector3 Placement = new(-42f, -32f, 0f);

    /// <summary>The drill's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 TrayPlace = new(-7f, 14f, 0f);

    /// <summary>Spots drilled in the current drill step; shared by the four spots.</summary>
    public static int drillCount;

    public TweenScale? tween;
    public GameObject? trayDrill;
    public GameObject? movingDrill;
    public GameObject? Manager;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public GameObject? clip1;
    public GameObject? clip2;

    /// <summary>The open wound that closes at the end.</summary>
    public GameObject? openWound;

    /// <summary>Shown at the end: the closed cut the needle sews.</summary>
    public GameObject? needleCollider;

    public GameObject? drillHintGo;
    public NoseSurgeryManagerScript? _noseSurgeryManagerScript;
    public SoundController? _soundController;

    /// <summary>First frame: the tray's slide-out, the manager and the sound controller.</summary>
    protected override void Start() => (_toolsMoveOutScript, _, _, _noseSurgeryManagerScript, _soundController) = NoseTargetParts.Of(this, Manager);

    /// <summary>The drill on a spot: it tightens the screw there with a small pulse.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag, "GO: " + GameObject.Tag);
        NoseDropTarget.LogContact(this, other, ToolTag, "COLL: " + other.GameObject.Tag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        _soundController?.PlayScrewTightSound();
        Log.Info("Collide123");
        drillCount++;
        var drill = other.GameObject;
        NoseDropTarget.Spend(drill);
        drill.Tag = NoseToolDrag.SpentTag;
        drill.Transform.SetParent(Transform);
        NoseDropTarget.SwitchCollider(this, false);
        drill.Transform.LocalPosition = Placement;
        StartCoroutine(DrillAnimation(drill));
        NoseTweens.TurnTo(drill, 0f, 0.1f);
    }

    /// <summary>The drill pulses for 0.4 s; its check comes 0.5 s later.</summary>
    public IEnumerator DrillAnimation(GameObject image)
    {
        yield return new WaitForSeconds(0.1f);
        if (movingDrill is not null)
        {
            tween = TweenScale.Add(movingDrill, image.Transform.LocalScale, new Vector3(0.37f), 0.1f, TweenStyle.PingPong);
        }

        yield return new WaitForSeconds(0.4f);
        if (tween is not null)
        {
            Destroy(tween);
            tween = null;
        }

        Invoke(nameof(CheckTag), 0.5f);
    }

    /// <summary>The drill back in its tray tool, live again; the pictures swap 0.1 s later.</summary>
    public void CheckTag()
    {
        if (movingDrill is null || trayDrill is null)
        {
            return;
        }

        movingDrill.Transform.SetParent(trayDrill.Transform);
        NoseTweens.MoveLocal(trayDrill, TrayPlace, 0.1f);
        NoseTweens.MoveLocal(movingDrill, Vector3.Zero, 0.1f);
        NoseTweens.TurnTo(movingDrill, 65f, 0.1f);
        trayDrill.Tag = ToolTag;
        movingDrill.Tag = ToolTag;
        Invoke(nameof(ChangeImages), 0.1f);
    }

    /// <summary>The tray picture again; after the fourth spot the drill leaves and the clips come off.</summary>
    public void ChangeImages()
    {
        NoseToolReturn.ShowTrayPicture(movingDrill, trayDrill);
        if (drillCount != _ScrewCollisionScript.SpotCount)
        {
            return;
        }

        drillHintGo?.SetActive(false);
        NoseDropTarget.SpendTool(trayDrill);

        NoseDropTarget.SendOut(_toolsMoveOutScript, trayDrill);
        StartCoroutine(RemoveClips());
        NoseDropTarget.Sparkle(_noseSurgeryManagerScript);
    }

    /// <summary>The clips fly off to both sides, the wound closes, the face zooms out and the needle's step is armed.</summary>
    public IEnumerator RemoveClips()
    {
        yield return new WaitForSeconds(0.5f);
        NoseTweens.MoveLocal(clip1, new Vector3(-400f, 0f, 0f), 0.3f, Ease.OutBack);
        NoseTweens.MoveLocal(clip2, new Vector3(400f, -14f, 0f), 0.3f, Ease.OutBack);

        yield return new WaitForSeconds(0.35f);
        NoseTweens.ShowImage(clip1, false);
        NoseTweens.ShowImage(clip2, false);
        yield return new WaitForSeconds(0.1f);
        if (openWound is not null)
        {
            NoseTweens.ScaleTo(openWound, openWound.Transform.LocalScale with { X = 0f }, 0.3f, Ease.OutBack);
        }

        yield return new WaitForSeconds(1f);
        _noseSurgeryManagerScript?.ZoomOut();
        yield return new WaitForSeconds(1f);
        needleCollider?.SetActive(true);
        drillCount = 0;
    }
}
