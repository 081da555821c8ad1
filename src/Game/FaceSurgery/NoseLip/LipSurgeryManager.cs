using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Monetization;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// Runs the lip level: the tray that brings its tools up one at a time, the zoom for the pimples, the two finger
/// flags, the pimple, suck and injection counts per lip, the clips coming off, the switches to the silicon-mixing
/// screen and back behind the fade, and the level end with the finish popup and, on Done, "LoadingNext".
/// </summary>
public sealed class LipSurgeryManager : Behaviour
{
    /// <summary>The face's scale while zoomed in on the lips.</summary>
    public const float ZoomScale = 3.2f;

    /// <summary>Where the face group moves while zoomed, so the lips fill the screen.</summary>
    public static readonly Vector3 ZoomShift = new(0f, 650f, 0f);

    /// <summary>Where a used tray slot goes, below the tray.</summary>
    public static readonly Vector3 SlotOut = new(0f, -350f, 0f);

    /// <summary>Where the slot in use sits in its tray.</summary>
    public static readonly Vector3 SlotUp = new(0f, 100f, 0f);

    /// <summary>Pimples that end the pimple step.</summary>
    public const int PimplesToPop = 7;

    /// <summary>Sucks on one lip that take its clip off.</summary>
    public const int SucksPerLip = 3;

    /// <summary>Injections on one lip that fade its deflated look.</summary>
    public const int InjectionsPerLip = 2;

    public ExpressionManager? _expressionManager;
    public GameObject? lipClip;
    public bool leftDown;
    public bool rightDown;
    public bool isZoom;
    public Image? left;
    public Image? right;
    public GameObject? objectToZoom;
    public LookAtMouse? _lookAtMouse;
    public GameObject? lookAtMouseGO;
    public GameObject[] LipTrayTools = [];
    public int trayToolLipCount;
    public int pimpleSplash;
    public GameObject? siliconPanel;
    public GameObject? siliconBg;
    public GameObject? lipBg;
    public GameObject? lipPanel;
    public Fade? _fade;
    public GameObject? whenClipRemove;
    public GameObject? upperClip;
    public GameObject? lowerClip;
    public GameObject? upperLip;
    public GameObject? lowerLip;
    public int upperLipSuckCount;
    public int lowerLipSuckCount;
    public Image? upperShrinkLip;
    public Image? lowerShrinkLip;
    public SoundController? _soundController;
    public GameObject? pimpleHint;
    public GameObject? allHintParent;
    public GameObject?[] lipTrayToolsHintsGo = [];
    public int upperLipInsertCount;
    public int lowerLipInsertCount;
    public bool doneClicked;

    /// <summary>Set by the first level end, so a second caller does not open the popup again.</summary>
    public bool levelEnded;

    /// <summary>First frame: the backdrops, the shared services, the blink 3 s later and the start event.</summary>
    protected override void Start()
    {
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        _lookAtMouse = lookAtMouseGO?.GetComponent<LookAtMouse>();
        _fade = FindObjectOfType<Fade>();
        _expressionManager = FindObjectOfType<ExpressionManager>();
        Log.Info("lipSurgery");
        _soundController = FindObjectOfType<SoundController>();
        Invoke(nameof(EnableEyeBlink), 3f);
        LogProgression("Started");
    }

    /// <summary>Every frame: the development keys and the two finger flags with their indicators.</summary>
    protected override void Update()
    {
        var input = Host.Input;
        DevelopmentKeys(Key.Q, Key.W, Key.E);
        Flag(input.GetMouseButtonDown(0), ref leftDown, true, left);
        Flag(input.GetMouseButtonDown(1), ref rightDown, true, right);
        Flag(input.GetMouseButtonUp(0), ref leftDown, false, left);
        Flag(input.GetMouseButtonUp(1), ref rightDown, false, right);
        DevelopmentKeys(Key.Z, Key.X);
    }

    /// <summary>The next tray tool comes up.</summary>
    public void NextTool()
    {
        trayToolLipCount++;
        StartCoroutine(LipTraySwipeAnimE());
    }

    /// <summary>The used slot goes down, the next comes up and its hint shows; a swipe past the last tool only lowers.</summary>
    public IEnumerator LipTraySwipeAnimE()
    {
        var n = trayToolLipCount;
        if (n > 0 && n < lipTrayToolsHintsGo.Length)
        {
            lipTrayToolsHintsGo[n - 1]?.SetActive(false);
        }

        yield return new WaitForSeconds(0.1f);
        MoveSlot(n - 1, SlotOut);
        yield return new WaitForSeconds(0.25f);
        if (!MoveSlot(n, SlotUp))
        {
            Log.Warning($"No lip tray tool {n} to bring up.");
            yield break;
        }

        yield return new WaitForSeconds(0.2f);
        if (n >= 0 && n < lipTrayToolsHintsGo.Length)
        {
            lipTrayToolsHintsGo[n]?.SetActive(true);
        }
    }

    /// <summary>Zooms in on the lips for the pimples; the eyes stop following the pointer.</summary>
    public void ZoomIn()
    {
        FaceToolMoves.SetEnabled(_lookAtMouse, false);
        if (lookAtMouseGO is not null)
        {
            lookAtMouseGO.Transform.LocalPosition = Vector3.Zero;
        }

        isZoom = true;
        Zoom(ZoomScale, ZoomShift);
        FaceToolMoves.Show(pimpleHint, true);
    }

    /// <summary>Zooms out; the eyes follow the pointer again 1.2 s later.</summary>
    public void ZoomOut()
    {
        isZoom = false;
        Zoom(1f, Vector3.Zero);
        Invoke(nameof(EnableMouseLookAt), 1.2f);
        FaceToolMoves.Show(pimpleHint, false);
    }

    /// <summary>One more pimple popped; the seventh, and only the seventh, ends the pimple step.</summary>
    public void PimpleSplash()
    {
        pimpleSplash++;
        if (pimpleSplash != PimplesToPop)
        {
            return;
        }

        _expressionManager?.PainStart();
        ZoomOut();
        NextTool();
    }

    /// <summary>A suck on the upper lip: it shrinks; the third takes its clip off 1 s later.</summary>
    public void UpperLipSuckCount() => Suck(ref upperLipSuckCount, upperLip, nameof(RemoveUpperClip));

    /// <summary>A suck on the lower lip: it shrinks; the third takes its clip off 1 s later.</summary>
    public void LowerLipSuckCount() => Suck(ref lowerLipSuckCount, lowerLip, nameof(RemoveLowerClip));

    /// <summary>An injection in the upper lip; the second fades its deflated look.</summary>
    public void UpperLipInsertCount() => Insert(ref upperLipInsertCount, upperShrinkLip);

    /// <summary>An injection in the lower lip; the second fades its deflated look.</summary>
    public void LowerLipInsertCount() => Insert(ref lowerLipInsertCount, lowerShrinkLip);

    /// <summary>The upper clip hops off, turns and falls away; the swollen upper lip goes.</summary>
    public void RemoveUpperClip()
    {
        if (upperClip is null)
        {
            return;
        }

        FaceToolMoves.MoveUnder(upperClip.Transform, whenClipRemove);
        var p = upperClip.Transform.LocalPosition;
        NoseTweens.MoveLocal(upperClip, p + new Vector3(100f, 100f, 0f), 0.5f, Ease.OutBack);
        NamedTween.RotateTo(upperClip, TweenArgs.Of("rotation", new Vector3(0f, 0f, -100f), "time", 1.5f, "islocal", true, "easetype", Ease.OutBack));
        NamedTween.MoveTo(upperClip, TweenArgs.Of("position", p + new Vector3(400f, -1000f, 0f), "time", 1.5f, "delay", 0.4f, "islocal", true, "easetype", Ease.OutBack));
        ScaleAway(upperLip);
    }

    /// <summary>The lower clip falls away; the swollen lower lip goes.</summary>
    public void RemoveLowerClip()
    {
        if (lowerClip is null)
        {
            return;
        }

        FaceToolMoves.MoveUnder(lowerClip.Transform, whenClipRemove);
        var p = lowerClip.Transform.LocalPosition;
        NoseTweens.MoveLocal(lowerClip, p + new Vector3(400f, -1000f, 0f), 1.5f, Ease.OutBack);
        ScaleAway(lowerLip);
    }

    /// <summary>The suck syringe's last cycle: on to the silicon-mixing screen.</summary>
    public void InjectionSuckedLips()
    {
        Log.Info("Injection sucked lips");
        StartCoroutine(SiliconScreenE());
    }

    /// <summary>Starts the switch to the silicon-mixing screen.</summary>
    public void SwitchToSiliconScreen() => StartCoroutine(SiliconScreenE());

    /// <summary>Starts the switch back to the lip screen.</summary>
    public void SwitchToLipScreen() => StartCoroutine(LipScreenE());

    /// <summary>Behind the fade's dark phase, the lip screen gives way to the silicon-mixing screen.</summary>
    public IEnumerator SiliconScreenE()
    {
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        ShowScreens(silicon: true);
    }

    /// <summary>Behind the fade's dark phase, the silicon-mixing screen gives way to the lip screen.</summary>
    public IEnumerator LipScreenE()
    {
        if (_fade.IsAlive())
        {
            _fade.FadeInFadeOut();
        }

        yield return new WaitForSeconds(1f);
        ShowScreens(silicon: false);
    }

    /// <summary>The insert syringe's last injection: the level ends.</summary>
    public void InjectionInsertedLips()
    {
        Log.Info("Injection inserted on lips");
        GamePlayEnd();
    }

    /// <summary>The level end: the stored flag, the hints away, the end sequence and the completion event, once.</summary>
    public void GamePlayEnd()
    {
        if (levelEnded)
        {
            return;
        }

        levelEnded = true;
        Log.Info("Lip Surgery Gameplay End");
        MyUtils.SetBool(MyConstants.MINI_GAME_3, true);
        FaceToolMoves.Show(allHintParent, false);
        StartCoroutine(GamePlayEndE());
        LogProgression("Completed");
    }

    /// <summary>The smile, then the popup with the medium rectangle.</summary>
    public IEnumerator GamePlayEndE()
    {
        if (_expressionManager.IsAlive())
        {
            _expressionManager.Smile();
        }

        yield return new WaitForSeconds(1f);
        FinishPopUp.Live?.AnimatePopUp();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        AdsBackground.Live?.HideSmartBannerBG();
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Done: the first press only; the fade, the Done sound and "LoadingNext" 1 s later.</summary>
    public void DoneButton()
    {
        if (doneClicked)
        {
            return;
        }

        doneClicked = true;
        StartCoroutine(DoneE());
        LogProgression("Next");
    }

    /// <summary>Dark, the Done sound; 1 s later the banner comes back and "LoadingNext" loads.</summary>
    public IEnumerator DoneE()
    {
        _fade?.FadeIn();
        _soundController?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        Scenes.LoadScene(SceneNames.LoadingNext);
    }

    /// <summary>Development key Q: the clip shows on the lip with a pop.</summary>
    public void ClipAttach()
    {
        FaceToolMoves.Show(lipClip, true);
        if (lipClip is not null)
        {
            StartCoroutine(PopE(lipClip));
        }
    }

    /// <summary>The eye blink starts.</summary>
    public void EnableEyeBlink() => _expressionManager?.NormalEyeBlinkStart();

    /// <summary>The eyes follow the pointer again.</summary>
    public void EnableMouseLookAt() => FaceToolMoves.SetEnabled(_lookAtMouse, true);

    /// <summary>The pop: up to 1.3 and back to 1.</summary>
    public IEnumerator PopE(GameObject GO) => FaceToolMoves.Pop(GO.Transform);

    private void Suck(ref int count, GameObject? lip, string removal)
    {
        count++;
        if (lip is not null)
        {
            NoseTweens.ScaleTo(lip, lip.Transform.LocalScale - new Vector3(0.1f), 1f, Ease.OutBack);
        }

        if (count == SucksPerLip)
        {
            Invoke(removal, 1f);
        }
    }

    private static void Insert(ref int count, Image? shrink)
    {
        count++;
        if (count == InjectionsPerLip)
        {
            shrink?.CrossFadeAlpha(0f, 2f, true);
        }
    }

    private static void ScaleAway(GameObject? lip)
    {
        if (lip is not null)
        {
            NoseTweens.ScaleTo(lip, Vector3.Zero, 1f, Ease.OutBack);
        }
    }

    private bool MoveSlot(int index, Vector3 to)
    {
        if (index < 0 || index >= LipTrayTools.Length)
        {
            return false;
        }

        NoseTweens.MoveLocal(LipTrayTools[index], to, 0.2f, Ease.OutBack);
        return true;
    }

    private void ShowScreens(bool silicon)
    {
        FaceToolMoves.Show(lipBg, !silicon);
        FaceToolMoves.Show(lipPanel, !silicon);
        FaceToolMoves.Show(siliconBg, silicon);
        FaceToolMoves.Show(siliconPanel, silicon);
    }

    private void Flag(bool happened, ref bool flag, bool down, Image? indicator)
    {
        if (!happened)
        {
            return;
        }

        flag = down;
        if (indicator is not null)
        {
            indicator.Color = down ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        }
    }

    private void DevelopmentKeys(params Key[] keys)
    {
        if (!Host.Options.DevelopmentMode)
        {
            return;
        }

        foreach (var key in keys.Where(Host.Input.GetKeyDown))
        {
            Action act = key switch
            {
                Key.Q => ClipAttach,
                Key.W => ZoomIn,
                Key.E => ZoomOut,
                Key.Z => RemoveUpperClip,
                _ => RemoveLowerClip,
            };
            act();
        }
    }

    private void Zoom(float scale, Vector3 shift)
    {
        if (objectToZoom is not null)
        {
            NoseTweens.ScaleTo(objectToZoom, new Vector3(scale), 1f, Ease.OutBack);
            NoseTweens.MoveLocal(objectToZoom, shift, 1f, Ease.OutBack);
        }
    }

    private static void LogProgression(string step) =>
        GameSession.Analytics.LogEvent("LevelProgression", step, "Level" + SelectionManager.currentLevel);
}
