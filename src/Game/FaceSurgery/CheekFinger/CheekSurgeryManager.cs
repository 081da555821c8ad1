using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using Engine.Tweening;
using Game.Monetization;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// Runs the cheek skin-graft level: two work areas (face and leg), each with its own tray whose slots the tools
/// hand over one after another; swaps the areas behind the fade, reveals the cut skin pieces, ends the level with
/// the finish popup and leaves through "LoadingNext" on Done.
/// </summary>
public sealed class CheekSurgeryManager : Behaviour
{
    /// <summary>Where the slot in use sits in its tray.</summary>
    public static readonly Vector3 SlotInPlace = new(0f, 100f, 0f);

    /// <summary>Where a used slot goes, out of sight below the tray.</summary>
    public static readonly Vector3 SlotOut = new(0f, -350f, 0f);

    public SoundController? _soundController;

    /// <summary>The cut skin piece of the face, shown and popped by the face reveal.</summary>
    public GameObject? removeableSkin;

    /// <summary>The face's damaged skin, hidden by the face reveal.</summary>
    public GameObject? damageSkin;

    /// <summary>The cut skin piece of the leg, shown and popped by the leg reveal.</summary>
    public GameObject? removeableSkinLeg;

    /// <summary>The leg's unbroken skin, hidden by the leg reveal.</summary>
    public GameObject? damageSkinLeg;

    public GameObject? faceParent;
    public GameObject? faceTrayParent;
    public GameObject? legParent;
    public GameObject? legTrayParent;

    /// <summary>The sheet shown and hidden together with the leg area.</summary>
    public GameObject? legChadar;

    /// <summary>True while the leg area is current; the tools read it to decide whether the face reacts.</summary>
    public bool isLeg;

    public GameObject[] LegTrayTools = [];
    public GameObject[] legTrayToolsHint = [];
    public GameObject[] FaceTrayTools = [];
    public GameObject[] faceTrayToolsHint = [];
    public int trayToolLegCount;
    public int trayToolFaceCount;
    public Fade? _fade;
    public ExpressionManager? _expressionManager;
    public GameObject? backBase;
    public GameObject? baseCutMarkFace;
    public GameObject? baseCutMarkLeg;

    /// <summary>Set by the first press of Done.</summary>
    public bool doneClicked;

    /// <summary>First frame: ads, the shared services, both trays' current slots slide in, the level start is logged.</summary>
    protected override void Start()
    {
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);
        _soundController = SoundController.For(this);
        _fade = FindObjectOfType<Fade>();
        _expressionManager = FindObjectOfType<ExpressionManager>();
        TraySlotMoves.MoveSlot(LegTrayTools, trayToolLegCount, SlotInPlace, Ease.OutBack);
        TraySlotMoves.MoveSlot(FaceTrayTools, trayToolFaceCount, SlotInPlace, Ease.OutBack);
        LogProgression("Started");
    }

    /// <summary>Development builds only: Z asks for a hand-over.</summary>
    protected override void Update()
    {
        if (Host.Options.DevelopmentMode && Host.Input.GetKeyDown(Key.Z))
        {
            NextTool();
        }
    }

    /// <summary>Advances the current area's counter and swipes that area's tray on.</summary>
    public void NextTool()
    {
        if (isLeg)
        {
            trayToolLegCount++;
            Log.Info("Called: " + trayToolLegCount);
            StartCoroutine(LegTraySwipeAnimE());
        }
        else
        {
            trayToolFaceCount++;
            StartCoroutine(FaceTraySwipeAnimE());
        }
    }

    /// <summary>Makes the leg area current; the areas swap 1 s later behind the fade.</summary>
    public void SwitchToLeg()
    {
        isLeg = true;
        StartCoroutine(SwitchToLegE());
    }

    /// <summary>Makes the face area current; the areas swap 1 s later behind the fade.</summary>
    public void SwitchToFace()
    {
        isLeg = false;
        StartCoroutine(SwitchToFaceE());
    }

    /// <summary>The timed swap to the leg area, when the screen has just turned dark.</summary>
    public IEnumerator SwitchToLegE()
    {
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        ShowAreas(leg: true);
    }

    /// <summary>The timed swap to the face area, when the screen has just turned dark.</summary>
    public IEnumerator SwitchToFaceE()
    {
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        ShowAreas(leg: false);
    }

    /// <summary>The knife's face cut: the burnt skin gives way to the loose piece, the raw base and the cut mark.</summary>
    public void AppearFaceRemoveableSkin()
    {
        damageSkin?.SetActive(false);
        backBase?.SetActive(true);
        baseCutMarkFace?.SetActive(true);
        removeableSkin?.SetActive(true);
        StartCoroutine(PopE(removeableSkin));
    }

    /// <summary>The knife's leg cut: the donor skin gives way to the loose piece and the cut mark.</summary>
    public void AppearLegRemovableSkin()
    {
        damageSkinLeg?.SetActive(false);
        baseCutMarkLeg?.SetActive(true);
        removeableSkinLeg?.SetActive(true);
        StartCoroutine(PopE(removeableSkinLeg));
    }

    public IEnumerator PopE(GameObject? target)
    {
        target?.Transform.TweenScale(1f, 0.2f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
    }

    /// <summary>The leg tray's swipe: used slot out, next slot in.</summary>
    public IEnumerator LegTraySwipeAnimE() => TraySwipe(LegTrayTools, legTrayToolsHint, trayToolLegCount);

    /// <summary>The face tray's swipe: used slot out, next slot in.</summary>
    public IEnumerator FaceTraySwipeAnimE() => TraySwipe(FaceTrayTools, faceTrayToolsHint, trayToolFaceCount);

    /// <summary>Level end: stores the completion key, opens the finish popup 1 s later, logs the completion.</summary>
    public void GamePlayEnd() => SurgeryLevelEnd.Complete(this, MyConstants.MINI_GAME_1, GamePlayEndE());

    /// <summary>The popup, the medium rectangle in place of the banner, and the patient's smile.</summary>
    public IEnumerator GamePlayEndE()
    {
        yield return new WaitForSeconds(1f);
        FinishPopUp.Live?.AnimatePopUp();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        AdvertismentWrapper.Live?.HideBanner();
        AdsBackground.Live?.HideSmartBannerBG();
        if (_expressionManager.IsAlive())
        {
            _expressionManager!.Smile();
        }

        yield return new WaitForSeconds(1f);
    }

    /// <summary>Done: only the first press counts; fades out and goes on to the between-level step.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, DoneE());

    /// <summary>Darkens the screen, plays the Done sound and loads "LoadingNext" 1 s later.</summary>
    public IEnumerator DoneE() => LevelProgress.LeaveForNextPatient(this, _fade, _soundController, smartBackdrop: false);

    /// <summary>
    /// Hides the new slot's hint, sends slot n-1 out, brings slot n in and shows its hint again. A hand-over past the
    /// last slot (the development key can ask for one) only sends the last slot out.
    /// </summary>
    private IEnumerator TraySwipe(GameObject[] slots, GameObject[] hints, int n)
    {
        TraySlotMoves.SetShown(hints, n, false);
        yield return new WaitForSeconds(0.1f);
        TraySlotMoves.MoveSlot(slots, n - 1, SlotOut, Ease.InBack);
        yield return new WaitForSeconds(0.25f);
        if (!TraySlotMoves.MoveSlot(slots, n, SlotInPlace, Ease.OutBack))
        {
            Log.Warning($"No tray slot {n} to bring in.");
            yield break;
        }

        yield return new WaitForSeconds(0.2f);
        TraySlotMoves.SetShown(hints, n, true);
    }

    private void ShowAreas(bool leg)
    {
        legParent?.SetActive(leg);
        legTrayParent?.SetActive(leg);
        legChadar?.SetActive(leg);
        faceParent?.SetActive(!leg);
        faceTrayParent?.SetActive(!leg);
    }

    private void LogProgression(string step) => LevelProgress.Log(Host, step);
}
