using System.Collections;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A pimple by the lips. On the zoomed face, with both fingers down, a finger sliding onto it pops it into a splash;
/// later the splash tissue's touch wipes its list of splashes away, one every 0.6 s.
/// </summary>
public sealed class Pimple : Behaviour
{
    /// <summary>The object name of the tissue that wipes the splashes.</summary>
    public const string TissueName = "TissueSplashTool";

    /// <summary>The picture of a popped pimple.</summary>
    public const string SplashSprite = "Lips/lips-10";

    public Image? imgOfThis;
    public Sprite? spriteOfSplash;
    public bool isSplashed;
    public float fadeAmount = 1f;
    public bool isFinished;
    public GameObject? tissueSplashToolGO;
    public Pimple[] pimples = [];
    public int count;
    public bool isCleaning;
    public GameObject? removeAnimation;

    private TissueSplashTool? _tissue;
    private LipSurgeryManager? _lipSurgeryManager;
    private SoundController? _soundController;

    /// <summary>First frame: its picture, the splash sprite, the tissue and the services.</summary>
    protected override void Start()
    {
        imgOfThis = GetComponent<Image>();
        spriteOfSplash = Host.Resources.LoadSprite(SplashSprite);
        _tissue = tissueSplashToolGO?.GetComponent<TissueSplashTool>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        _soundController = SoundController.For(this);
    }

    /// <summary>Does nothing on a pimple.</summary>
    public void ObjectPointerDown()
    {
    }

    /// <summary>A finger slides onto the pimple: it pops only on the zoomed face while both fingers are down, and once.</summary>
    public void ObjectPointerEnter()
    {
        if (isSplashed || _lipSurgeryManager is not { leftDown: true, rightDown: true, isZoom: true })
        {
            return;
        }

        isSplashed = true;
        if (imgOfThis is not null)
        {
            imgOfThis.Sprite = spriteOfSplash;
        }

        StartCoroutine(PopE());
    }

    /// <summary>The pop with the germ sound, then the manager counts it.</summary>
    public IEnumerator PopE()
    {
        _soundController?.PlayGermsKillingPuchukSound();
        yield return TrayToolMoves.Pop(Transform);
        _lipSurgeryManager?.PimpleSplash();
    }

    /// <summary>The splash tissue's touch on a popped pimple starts its wipe, once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != TissueName || !isSplashed || isCleaning)
        {
            return;
        }

        isCleaning = true;
        LipTissueMoves.StartWipe(_tissue?.imgOfTool, removeAnimation);
        StartCoroutine(RemoveDirt(other));
    }

    /// <summary>Wipes this pimple's list of splashes one after another, a tick at once and then every 0.05 s.</summary>
    public IEnumerator RemoveDirt(Collider2D subject)
    {
        while (true)
        {
            if (count >= pimples.Length)
            {
                LipTissueMoves.EndWipe(_tissue?.imgOfTool, removeAnimation);
                yield break;
            }

            WipeStep(pimples[count]);
            yield return new WaitForSeconds(0.05f);
        }
    }

    private void WipeStep(Pimple item)
    {
        if (LipTissueMoves.Rub(ref item.fadeAmount, item.imgOfThis, _soundController))
        {
            return;
        }

        if (LipTissueMoves.IsFaint(item.fadeAmount) && !item.isFinished)
        {
            item.isFinished = true;
            item.imgOfThis?.Enabled = false;
            _tissue?.CheckCount();
            LipTissueMoves.StopRubbing(_soundController);
            count++;
        }
    }
}
