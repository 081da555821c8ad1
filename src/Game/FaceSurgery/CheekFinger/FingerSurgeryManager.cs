using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Monetization;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// Runs the finger level: the finger view with the patient's hand and one tray whose slots the tools hand over one
/// after another, and the inner-joint panel with its own tray. Shows the hand with the cut and the healed hand,
/// swaps the views behind the fade, ends the level with the finish popup and leaves through "LoadingNext" on Done.
/// The timed steps run on the manager's own object, so hiding a tool or a view never stops them.
/// </summary>
public sealed class FingerSurgeryManager : Behaviour
{
    /// <summary>Where the slot in use sits in the tray.</summary>
    public static readonly Vector3 SlotInPlace = Vector3.Zero;

    /// <summary>Where a used slot goes, out of sight below the tray.</summary>
    public static readonly Vector3 SlotOut = new(0f, -350f, 0f);

    /// <summary>The finger tray's slots in order of use.</summary>
    public GameObject[] FingerTrayTools = [];

    /// <summary>One tray hint per slot, same index.</summary>
    public GameObject[] FingerTrayToolsHintsGo = [];

    /// <summary>Index of the slot in use; raised by 1 at every hand-over.</summary>
    public int trayToolFingerCount;

    public Image? imgOfHand;

    /// <summary>The patient's hand in the finger view.</summary>
    public GameObject? handGO;

    public Sprite? spriteOfHandWithCut;
    public Sprite? spriteOfPerfectHand;
    public GameObject? fingerParent;
    public GameObject? fingerTrayParent;
    public GameObject? fingerJointPanel;
    public GameObject? fingerJointTrayParent;
    public Fade? _fade;
    public SoundController? _soundController;

    /// <summary>Set by the first press of Done.</summary>
    public bool doneClicked;

    /// <summary>First frame: the banner, the hand's looks, the shared services; the level start is logged.</summary>
    protected override void Start()
    {
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        imgOfHand = handGO?.GetComponent<Image>();
        spriteOfHandWithCut = Host.Resources.LoadSprite("Finger/hand-2");
        spriteOfPerfectHand = Host.Resources.LoadSprite("Finger/hand-1");
        _fade = FindObjectOfType<Fade>();
        _soundController = SoundController.For(this);
        LogProgression("Started");
    }

    /// <summary>Advances the slot counter and swipes the tray on.</summary>
    public void NextTool()
    {
        trayToolFingerCount++;
        StartCoroutine(FingerTraySwipeAnimE());
    }

    /// <summary>
    /// The tray swipe after a hand-over: the used slot's hint hides, the used slot goes out, the next one comes in
    /// and its hint shows. Reads the counter afresh at every step and never reaches past the arrays: a hand-over
    /// from the last slot only sends that slot out.
    /// </summary>
    public IEnumerator FingerTraySwipeAnimE()
    {
        // A hand-over past the last slot leaves the last slot's arrow as it is.
        if (trayToolFingerCount < FingerTrayToolsHintsGo.Length)
        {
            TraySlotMoves.SetShown(FingerTrayToolsHintsGo, trayToolFingerCount - 1, false);
        }

        yield return new WaitForSeconds(0.1f);
        TraySlotMoves.MoveSlot(FingerTrayTools, trayToolFingerCount - 1, SlotOut, Ease.OutBack);
        yield return new WaitForSeconds(0.25f);
        if (!TraySlotMoves.MoveSlot(FingerTrayTools, trayToolFingerCount, SlotInPlace, Ease.OutBack))
        {
            yield break;
        }

        yield return new WaitForSeconds(0.2f);
        TraySlotMoves.SetShown(FingerTrayToolsHintsGo, trayToolFingerCount, true);
    }

    /// <summary>The new finger is on: the hand shows the cut, pops, and the tray moves on 2.26 s later.</summary>
    public void AppearHandWithCut()
    {
        imgOfHand?.Sprite = spriteOfHandWithCut;
        StartCoroutine(HandSwitchAnimE());
    }

    /// <summary>The hand pop, then the hand-over.</summary>
    public IEnumerator HandSwitchAnimE()
    {
        handGO?.Transform.TweenScale(1.2f, 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        handGO?.Transform.TweenScale(1f, 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        yield return new WaitForSeconds(2f);
        NextTool();
    }

    /// <summary>Shows the healed hand at once.</summary>
    public void AppearPerfectHand() => imgOfHand?.Sprite = spriteOfPerfectHand;

    /// <summary>Starts the switch to the inner-joint panel.</summary>
    public void SwitchToFingerJointScene() => StartCoroutine(SwitchToFingerJointE());

    /// <summary>The fade darkens; when it is fully dark the joint panel and its tray replace the finger view.</summary>
    public IEnumerator SwitchToFingerJointE()
    {
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        fingerParent?.SetActive(false);
        fingerTrayParent?.SetActive(false);
        fingerJointPanel?.SetActive(true);
        fingerJointTrayParent?.SetActive(true);
    }

    /// <summary>Starts the switch back to the finger view.</summary>
    public void SwitchToFingerScene() => StartCoroutine(SwitchToFingerE());

    /// <summary>Back to the finger view, without its tray and with the healed hand; the level ends 1 s later.</summary>
    public IEnumerator SwitchToFingerE()
    {
        yield return new WaitForSeconds(0.1f);
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        fingerParent?.SetActive(true);
        fingerTrayParent?.SetActive(false);
        fingerJointPanel?.SetActive(false);
        fingerJointTrayParent?.SetActive(false);
        imgOfHand?.Sprite = spriteOfPerfectHand;
        yield return new WaitForSeconds(1f);
        GamePlayEnd();
    }

    /// <summary>Level end: the completion key, the finish popup 1 s later, the completion event.</summary>
    public void GamePlayEnd() => SurgeryLevelEnd.Complete(this, MyConstants.PLASTIC_1, GamePlayEndE());

    /// <summary>The popup, the medium rectangle in place of the banner, and an interstitial 0.5 s later.</summary>
    public IEnumerator GamePlayEndE()
    {
        yield return new WaitForSeconds(1f);
        FinishPopUp.Live?.AnimatePopUp();
        AdsBackground.Live?.HideSmartBannerBG();
        AdvertismentWrapper.Live?.HideBanner();
        AdsBackground.Live?.ShowBigBannerBG();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        yield return new WaitForSeconds(0.5f);
        AdvertismentWrapper.Live?.ShowInterstitial();
    }

    /// <summary>Done: only the first press counts; fades out and goes on to the between-level step.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, DoneE());

    /// <summary>Darkens the screen, plays the Done sound and loads "LoadingNext" 1 s later.</summary>
    public IEnumerator DoneE() => LevelProgress.LeaveForNextPatient(this, _fade, _soundController, smartBackdrop: true);

    private void LogProgression(string step) => LevelProgress.Log(Host, step);
}
