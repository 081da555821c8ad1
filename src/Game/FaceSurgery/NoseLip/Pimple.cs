using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A pimple by the lips: a pointer sliding onto it pops it while the face is zoomed in and both fingers are down; the
/// splash tissue's touch on a popped pimple wipes its list of splashes one after another.
/// </summary>
public sealed class Pimple : Behaviour
{
    /// <summary>The tissue that wipes the splashes, by its object name.</summary>
    public const string TissueName = "TissueSplashTool";

    /// <summary>A popped pimple's splash.</summary>
    public const string SplashSprite = "Lips/lips-10";

    public Image? imgOfThis;
    public Sprite? spriteOfSplash;
    public bool isSplashed;
    public float fadeAmount = 1f;
    public bool isFinished;
    public GameObject? tissueSplashToolGO;
    public TissueSplashTool? _tissueSplashTool;

    /// <summary>The splash items a wipe started here cleans, in order.</summary>
    public Pimple[] pimples = [];

    public int count;
    public bool isCleaning;
    public GameObject? removeAnimation;
    public LipSurgeryManager? _lipSurgeryManager;
    public SoundController? _soundController;

    /// <summary>First frame: the picture, the splash sprite, the tissue and the services.</summary>
    protected override void Start()
    {
        imgOfThis = GetComponent<Image>();
        spriteOfSplash = Host.Resources.LoadSprite(SplashSprite);
        _tissueSplashTool = tissueSplashToolGO?.GetComponent<TissueSplashTool>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        _soundController = FindObjectOfType<SoundController>();
    }

    /// <summary>Bound to pointer down; does nothing.</summary>
    public void ObjectPointerDown()
    {
    }

    /// <summary>Bound to pointer enter: the pop, when zoomed in with both fingers down.</summary>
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

    /// <summary>The germ-killing pop, the bounce, and the manager counts it.</summary>
    public IEnumerator PopE()
    {
        _soundController?.PlayGermsKillingPuchukSound();
        yield return FaceToolMoves.Pop(Transform);
        _lipSurgeryManager?.PimpleSplash();
    }

    /// <summary>The splash tissue on a popped pimple starts its wipe, once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != TissueName || !isSplashed || isCleaning)
        {
            return;
        }

        isCleaning = true;
        FaceToolMoves.SetEnabled(other.GetComponent<Image>(), false);
        FaceToolMoves.Show(removeAnimation, true);
        StartCoroutine(RemoveDirt(other));
    }

    /// <summary>Each listed splash fades 0.05 every 0.05 s and vanishes under 0.41; then the next.</summary>
    public IEnumerator RemoveDirt(Collider2D subject)
    {
        while (true)
        {
            if (count >= pimples.Length)
            {
                FaceToolMoves.Show(removeAnimation, false);
                FaceToolMoves.SetEnabled(subject.GetComponent<Image>(), true);
                yield break;
            }

            Rub(pimples[count]);
            yield return new WaitForSeconds(0.05f);
        }
    }

    private void Rub(Pimple item)
    {
        if (item.fadeAmount > 0.4f)
        {
            item.fadeAmount -= 0.05f;
            if (item.imgOfThis is not null)
            {
                item.imgOfThis.Color = new Color(1f, 1f, 1f, item.fadeAmount);
            }

            _soundController?.PlayCottonBudrubbingSound();
        }
        else if (item.fadeAmount < 0.41f && !item.isFinished)
        {
            item.isFinished = true;
            FaceToolMoves.SetEnabled(item.imgOfThis, false);
            _tissueSplashTool?.CheckCount();
            _soundController?._cottonBudRubbingSound?.Stop();
            count++;
        }
    }
}
