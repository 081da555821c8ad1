using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The gel's target: the tube squeezes and the gel spreads over the nose (+0.01 every 0.025 s), then the tube goes back.</summary>
public sealed class _GelColliderScript : Behaviour
{
    public const string TargetTag = "_GelColliderTag";
    public const string ToolTag = "_GelTag";

    /// <summary>How much the gel spreads per call.</summary>
    public const float FillStep = 0.01f;

    /// <summary>The time between calls.</summary>
    public const float FillSeconds = 0.025f;

    /// <summary>Where the tube is put by the nose.</summary>
    public static readonly Vector3 Placement = new(67f, -65f, 0f);

    public GameObject? Manager;
    public GameObject? trayGel;
    public GameObject? movingTool;
    public GameObject? gelHintGo;

    /// <summary>The gel on the nose, whose fill grows.</summary>
    public Image? gelImage;

    public Image? trayImage;
    public Image? movingImage;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;

    /// <summary>First frame: both pictures of the tube, the tray's slide-out and the services.</summary>
    protected override void Start()
    {
        trayImage = trayGel?.GetComponent<Image>();
        movingImage = movingTool?.GetComponent<Image>();
        (_toolsMoveOutScript, _, _, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>The tube placed by the nose; the squeeze follows.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        NoseDropTarget.ReceiveWithWoosh(this, other.GameObject, Placement, gelHintGo, _soundController, Ease.OutBack);
        StartCoroutine(StartGelAnimation(other.GameObject));
    }

    /// <summary>0.5 s on, the tube squeezes with a hum and the gel starts to spread.</summary>
    public IEnumerator StartGelAnimation(GameObject image)
    {
        yield return new WaitForSeconds(0.5f);
        image.GetComponent<Animator>()?.Enabled = true;
        _soundController?.PlayLaserSound();
        InvokeRepeating(nameof(FillAmountGel), 0.1f, FillSeconds);
    }

    /// <summary>One more bit of gel; once full, the tube goes back to its tray tool.</summary>
    public void FillAmountGel()
    {
        if (gelImage is not null && gelImage.FillAmount < 1f)
        {
            gelImage.FillAmount += FillStep;
            return;
        }

        NoseDropTarget.Sparkle(_noseSurgeryManager);
        Log.Info("CancelInvoke");
        _soundController?.StopLaserSound();
        CancelInvoke(nameof(FillAmountGel));
        if (movingTool is not null && trayGel is not null)
        {
            movingTool.GetComponent<Animator>()?.Enabled = false;
            movingTool.Transform.SetParent(trayGel.Transform);
            NoseTweens.MoveLocal(movingTool, new Vector3(-59f, 10f, 0f), 0.1f, Ease.OutBack);
            NoseTweens.TurnTo(movingTool, -64f, 0.1f);
        }

        StartCoroutine(MoveBackTool());
    }

    /// <summary>The tray tool flies home; the pictures swap 0.1 s later.</summary>
    public IEnumerator MoveBackTool()
    {
        yield return new WaitForSeconds(0.1f);
        NoseTweens.MoveLocal(trayGel, new Vector3(0f, 12f, 0f), 0.1f, Ease.OutBack);
        Invoke(nameof(ChangeImages), 0.1f);
    }

    /// <summary>The tray picture again and the slide-out.</summary>
    public void ChangeImages()
    {
        trayImage?.Enabled = true;
        movingImage?.Enabled = false;
        NoseDropTarget.SendOut(_toolsMoveOutScript, trayGel);
    }
}
