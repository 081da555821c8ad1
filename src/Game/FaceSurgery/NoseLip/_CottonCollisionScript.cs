using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;
using System.Numerics;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The cotton's target, on the iodine stain: the cotton rubs the stain away (and the popped pimples with it), 0.04
/// of its alpha every 0.1 s, then goes back under its hidden tray tool; set as the last step it ends the level.
/// </summary>
public sealed class _CottonCollisionScript : Behaviour
{
    public const string TargetTag = "_CottonColliderTag";
    public const string ToolTag = "_CottonTag";

    /// <summary>How much of the stain's alpha each rub takes.</summary>
    public const float RubStep = 0.04f;

    /// <summary>The time between rubs.</summary>
    public const float RubSeconds = 0.1f;

    /// <summary>Where the used cotton sits inside its tray tool.</summary>
    public static readonly Vector3 InTray = new(16f, 9f, 0f);

    /// <summary>The cotton's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 TrayPlace = new(-7f, 6f, 0f);

    public Image? gObj;
    public Color color;

    /// <summary>The used-cotton picture's path.</summary>
    public string imageLoc = "";

    public Image? newTweezerImage;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public GameObject? Manager;
    public GameObject? trayCotton;
    public GameObject? movingCotton;
    public bool isDone;
    public GameObject? pyodineRemoveAnimation;
    public Image? pimple1Image;
    public Image? pimple2Image;
    public Image? pimple3Image;
    public Image? pimple4Image;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;
    public bool isLastStep;
    public GameObject? hint;

    private Image?[] Pimples => [pimple1Image, pimple2Image, pimple3Image, pimple4Image];

    /// <summary>First frame: the stain, its colour, the tray's slide-out and the services.</summary>
    protected override void Start()
    {
        gObj = GetComponent<Image>();
        color = gObj?.Color ?? Color.White;
        (_toolsMoveOutScript, _, _, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>The cotton on the stain: the tray tool hides, the wiping shows, and the rubbing starts.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isDone || !NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        hint?.SetActive(false);
        trayCotton?.SetActive(false);
        other.GetComponent<Image>()?.LoadSprite(imageLoc);
        pyodineRemoveAnimation?.SetActive(true);
        StartCoroutine(CleanPyodineE(other));
    }

    /// <summary>Rubs while the stain's alpha is over 0.3; under 0.305 the wipe is done.</summary>
    public IEnumerator CleanPyodineE(Collider2D collider)
    {
        while (color.A > 0.3f)
        {
            color = color with { A = color.A - RubStep };
            Paint(color);
            _soundController?.PlayCottonBudrubbingSound();
            yield return new WaitForSeconds(RubSeconds);
            Log.Info("A : " + color.A);
            if (color.A < 0.305f && !isDone)
            {
                Complete(collider.GameObject);
            }
        }
    }

    /// <summary>0.5 s on, the cotton back under its tray tool; then the slide-out, or the level end.</summary>
    public IEnumerator CottonMoveBack(GameObject image)
    {
        yield return new WaitForSeconds(0.5f);
        NoseToolReturn.RideHome(image, trayCotton, InTray, TrayPlace, 0.2f, Ease.OutBack);
        NoseTweens.TurnTo(image, 271f, 0.1f);
        NoseDropTarget.EndOrNext(_noseSurgeryManager, isLastStep, () => StartCoroutine(ToolMoveOut()));
    }

    /// <summary>0.21 s on, the slide-out of the cotton's tray tool.</summary>
    public IEnumerator ToolMoveOut() => NoseToolReturn.SendOutAfter(0.21f, _toolsMoveOutScript, trayCotton);

    private void Complete(GameObject cotton)
    {
        NoseDropTarget.Sparkle(_noseSurgeryManager);
        Log.Info("Done");
        isDone = true;
        NoseDropTarget.SwitchCollider(this, false);
        if (gObj is not null)
        {
            gObj.Color = new Color(1f, 1f, 1f, 0f);
        }

        NoseDropTarget.Spend(cotton);
        _soundController?._cottonBudRubbingSound?.Stop();
        StartCoroutine(nameof(CottonMoveBack), cotton);
        foreach (var pimple in Pimples)
        {
            pimple?.Enabled = false;
        }

        pyodineRemoveAnimation?.SetActive(false);
    }

    private void Paint(Color shade)
    {
        if (gObj is not null)
        {
            gObj.Color = shade;
        }

        foreach (var pimple in Pimples)
        {
            if (pimple is not null)
            {
                pimple.Color = shade;
            }
        }
    }
}
