using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The cutter's target, on the bone: the cutter hides and its grinding is shown while the smoothed bone appears
/// (+0.04 alpha every 0.2 s); then the grinder's buzz stops and the cutter goes back under its hidden tray tool.
/// </summary>
public sealed class _CutterColliderScript : Behaviour
{
    public const string TargetTag = "_CutterColliderTag";
    public const string ToolTag = "_CutterTag";

    /// <summary>How much the bone picture shows per call.</summary>
    public const float FadeStep = 0.04f;

    /// <summary>The time between calls.</summary>
    public const float FadeSeconds = 0.2f;

    public GameObject? trayCutter;
    public GameObject? movingCutter;
    public GameObject? Manager;
    public GameObject? cutterAnimationGo;
    public ParticleSystem? boneParticles;
    public float alpha;
    public GameObject? cutterHintGo;
    public Image? woundImage;
    public Color color;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;
    public bool isDone;

    /// <summary>First frame: the bone dust, the bone picture and its colour, the tray's slide-out and the manager.</summary>
    protected override void Start()
    {
        if (movingCutter is { Transform.ChildCount: > 0 })
        {
            boneParticles = movingCutter.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>();
        }

        woundImage = GetComponent<Image>();
        color = woundImage?.Color ?? Color.White;
        (_toolsMoveOutScript, _, _, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>The cutter on the bone: it hides, the grinding shows, and the bone smooths over 5 s.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (isDone || IsInvoking(nameof(FadeIn)) || !NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        cutterHintGo?.SetActive(false);
        NoseTweens.ParentOf(other)?.SetActive(false);
        boneParticles?.Play();
        cutterAnimationGo?.SetActive(true);
        InvokeRepeating(nameof(FadeIn), 0.1f, FadeSeconds);
        Log.Info("Collide123");
    }

    /// <summary>A little more of the smoothed bone; once it is all there the cutter goes back.</summary>
    public void FadeIn()
    {
        if (color.A < 1f)
        {
            color = color with { A = color.A + FadeStep };
            if (woundImage is not null)
            {
                woundImage.Color = color;
            }

            return;
        }

        Log.Info("CutterDone");
        CancelInvoke(nameof(FadeIn));

        // The cutter was hidden in the player's hand, so its release never came to stop its buzz.
        _soundController?.StopGrinderSound();
        NoseDropTarget.SpendTool(trayCutter);

        cutterAnimationGo?.SetActive(false);
        if (!isDone)
        {
            isDone = true;
            Invoke(nameof(MoveBackCutter), 0.5f);
            NoseDropTarget.Sparkle(_noseSurgeryManager);
        }
    }

    /// <summary>The tray tool flies home; the pictures swap 0.2 s later.</summary>
    public void MoveBackCutter()
    {
        NoseTweens.MoveLocal(trayCutter, new Vector3(-7f, 0f, 0f), 0.2f, Ease.OutBack);
        Invoke(nameof(ChangeImages), 0.2f);
    }

    /// <summary>The tray picture again and the slide-out 0.21 s later.</summary>
    public void ChangeImages()
    {
        NoseToolReturn.ShowTrayPicture(movingCutter, trayCutter);
        StartCoroutine(ToolMoveOut());
    }

    /// <summary>0.21 s on, the slide-out of the cutter's tray tool.</summary>
    public IEnumerator ToolMoveOut() => NoseToolReturn.SendOutAfter(0.21f, _toolsMoveOutScript, trayCutter);
}
