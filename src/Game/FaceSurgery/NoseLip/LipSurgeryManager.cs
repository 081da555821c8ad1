using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Monetization;
using Game.Shell;
using LookAtMouse = Others.LookAtMouse;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// Runs the lip level: brings the tray tools up one at a time, zooms the face in for the pimples and out again,
/// watches both pointers for the two-finger squeeze, counts pimples, sucks and injections per lip, takes the lip
/// clips off, switches to the silicon-mixing screen and back behind the fade, and ends the level with the smile, the
/// finish popup and the Done button into "LoadingNext".
/// </summary>
public sealed class LipSurgeryManager : Behaviour
{
    /// <summary>Where the tray slot in use sits.</summary>
    public static readonly Vector3 SlotInPlace = new(0f, 100f, 0f);

    /// <summary>Where a used tray slot goes, out of sight below the tray.</summary>
    public static readonly Vector3 SlotOut = new(0f, -350f, 0f);

    /// <summary>The zoom onto the mouth for the pimple step.</summary>
    public static readonly Vector3 ZoomScale = new(3.2f, 3.2f, 3.2f);

    /// <summary>Where the zoomed face group sits.</summary>
    public static readonly Vector3 ZoomPosition = new(0f, 650f, 0f);

    /// <summary>The pops that end the pimple step.</summary>
    public const int PimplesToPop = 7;

    /// <summary>The sucks on one lip after which its clip comes off.</summary>
    public const int SucksPerLip = 3;

    /// <summary>The injections on one lip after which its shrink layer fades.</summary>
    public const int InsertsPerLip = 2;

    public ExpressionManager? _expressionManager;
    public GameObject? lipClip;
    public bool leftDown;
    public bool rightDown;
    public bool isZoom;
    public Image? left;
    public Image? right;
    public GameObject? objectToZoom;

    /// <summary>The eyes-follow-the-pointer component on <see cref="lookAtMouseGO"/>, when it has one.</summary>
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
    public GameObject[] lipTrayToolsHintsGo = [];
    public int upperLipInsertCount;
    public int lowerLipInsertCount;
    public bool doneClicked;

    /// <summary>Set by the first level end; a second tool reaching the end changes nothing.</summary>
    public bool levelEnded;

    /// <summary>First frame: banner backdrops, the shared services, the eye blink 3 s in, the level start logged.</summary>
    protected override void Start()
    {
        LevelEndFlow.ClearEndAds();
        _lookAtMouse = lookAtMouseGO?.GetComponent<LookAtMouse>();
        _fade = FindObjectOfType<Fade>();
        _expressionManager = FindObjectOfType<ExpressionManager>();
        Log.Info("lipSurgery");
        _soundController = SoundController.For(this);
        Invoke(nameof(EnableEyeBlink), 3f);
        LogProgression("Started");
    }

    /// <summary>Each frame: the development keys, and which of the two pointers is held.</summary>
    protected override void Update()
    {
        var keys = Host.Options.DevelopmentMode;
        RunOnKey(keys, Key.Q, ClipAttach);
        RunOnKey(keys, Key.W, ZoomIn);
        RunOnKey(keys, Key.E, ZoomOut);
        TwoFingers.Track(Host.Input, ref leftDown, ref rightDown, left, right);
        RunOnKey(keys, Key.Z, RemoveUpperClip);
        RunOnKey(keys, Key.X, RemoveLowerClip);
    }

    /// <summary>The next tray tool comes up.</summary>
    public void NextTool()
    {
        trayToolLipCount++;
        StartCoroutine(LipTraySwipeAnimE());
    }

    /// <summary>The face zooms onto the mouth; the pimples can be popped from now on.</summary>
    public void ZoomIn()
    {
        _lookAtMouse?.Enabled = false;
        if (lookAtMouseGO is not null)
        {
            lookAtMouseGO.Transform.LocalPosition = Vector3.Zero;
        }

        isZoom = true;
        Zoom(ZoomScale, ZoomPosition);
        pimpleHint?.SetActive(true);
    }

    /// <summary>The face goes back to its whole view; the eyes follow the pointer again 1.2 s later.</summary>
    public void ZoomOut()
    {
        isZoom = false;
        Zoom(Vector3.One, Vector3.Zero);
        Invoke(nameof(EnableMouseLookAt), 1.2f);
        pimpleHint?.SetActive(false);
    }

    /// <summary>A pimple popped; the seventh shows the pain face, zooms out and brings the splash tissue.</summary>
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

    /// <summary>A suck on the upper lip: it shrinks a little, and the third takes its clip off 1 s later.</summary>
    public void UpperLipSuckCount()
    {
        Shrink(upperLip);
        if (LipToolMoves.CountReaches(ref upperLipSuckCount, SucksPerLip))
        {
            Invoke(nameof(RemoveUpperClip), 1f);
        }
    }

    /// <summary>A suck on the lower lip, as on the upper one.</summary>
    public void LowerLipSuckCount()
    {
        Shrink(lowerLip);
        if (LipToolMoves.CountReaches(ref lowerLipSuckCount, SucksPerLip))
        {
            Invoke(nameof(RemoveLowerClip), 1f);
        }
    }

    /// <summary>An injection into the upper lip; the second fades its shrink layer away over 2 s.</summary>
    public void UpperLipInsertCount()
    {
        if (LipToolMoves.CountReaches(ref upperLipInsertCount, InsertsPerLip))
        {
            FadeAway(upperShrinkLip);
        }
    }

    /// <summary>An injection into the lower lip, as into the upper one.</summary>
    public void LowerLipInsertCount()
    {
        if (LipToolMoves.CountReaches(ref lowerLipInsertCount, InsertsPerLip))
        {
            FadeAway(lowerShrinkLip);
        }
    }

    /// <summary>The upper clip hops off, turns and falls away; the upper lip's swollen layer goes.</summary>
    public void RemoveUpperClip()
    {
        if (upperClip is null)
        {
            return;
        }

        var from = TakeOff(upperClip);
        upperClip.Transform.TweenLocalMove(from + new Vector3(100f, 100f, 0f), 0.5f).SetEase(Ease.OutBack);
        upperClip.Transform.TweenLocalRotate(new Vector3(0f, 0f, -100f), 1.5f).SetEase(Ease.OutBack);
        FallAway(upperClip, from, upperLip, delaySeconds: 0.4f);
    }

    /// <summary>The lower clip falls away; the lower lip's swollen layer goes.</summary>
    public void RemoveLowerClip()
    {
        if (lowerClip is null)
        {
            return;
        }

        FallAway(lowerClip, TakeOff(lowerClip), lowerLip, delaySeconds: 0f);
    }

    /// <summary>The suck syringe is done: on to the silicon-mixing screen.</summary>
    public void InjectionSuckedLips()
    {
        Log.Info("Injection sucked lips");
        StartCoroutine(SiliconScreenE());
    }

    /// <summary>Switches to the silicon-mixing screen behind the fade.</summary>
    public void SwitchToSiliconScreen() => StartCoroutine(SiliconScreenE());

    /// <summary>Switches back to the lip screen behind the fade.</summary>
    public void SwitchToLipScreen() => StartCoroutine(LipScreenE());

    /// <summary>The insert syringe is done: the level ends.</summary>
    public void InjectionInsertedLips()
    {
        Log.Info("Injection inserted on lips");
        GamePlayEnd();
    }

    /// <summary>The level end: stores the next level's flag, hides the hints, the smile and the finish popup; once.</summary>
    public void GamePlayEnd()
    {
        if (!LevelEndFlow.Once(ref levelEnded))
        {
            return;
        }

        Log.Info("Lip Surgery Gameplay End");
        Store.SetBool(MyConstants.MINI_GAME_3, true);
        allHintParent?.SetActive(false);
        StartCoroutine(GamePlayEndE());
        LogProgression("Completed");
    }

    /// <summary>Done: only the first press counts; fades out and goes on to the between-level step.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, DoneE());

    /// <summary>Development key Q: the clip picture shows on the lip and pops.</summary>
    public void ClipAttach()
    {
        lipClip?.SetActive(true);
        StartCoroutine(PopE(lipClip));
    }

    /// <summary>The patient's eyes start blinking.</summary>
    public void EnableEyeBlink() => _expressionManager?.NormalEyeBlinkStart();

    /// <summary>The eyes follow the pointer again.</summary>
    public void EnableMouseLookAt() => _lookAtMouse?.Enabled = true;

    /// <summary>
    /// The tray swipe after an advance to tool n: hint n-1 hidden, tool n-1 out, tool n in, hint n shown. An advance
    /// past the last tray tool only sends the last one out.
    /// </summary>
    public IEnumerator LipTraySwipeAnimE()
    {
        var n = trayToolLipCount;
        if (n > 0 && n < lipTrayToolsHintsGo.Length)
        {
            lipTrayToolsHintsGo[n - 1].SetActive(false);
        }

        yield return new WaitForSeconds(0.1f);
        MoveSlot(n - 1, SlotOut);
        yield return new WaitForSeconds(0.25f);
        if (!MoveSlot(n, SlotInPlace))
        {
            Log.Warning($"No lip tray tool {n} to bring up.");
            yield break;
        }

        yield return new WaitForSeconds(0.2f);
        if (n >= 0 && n < lipTrayToolsHintsGo.Length)
        {
            lipTrayToolsHintsGo[n].SetActive(true);
        }
    }

    /// <summary>Pops an object: up to 1.3 and back.</summary>
    public IEnumerator PopE(GameObject? GO)
    {
        if (GO is not null)
        {
            yield return TrayToolMoves.Pop(GO.Transform);
        }
    }

    /// <summary>To the silicon screen when the fade has just turned the screen dark.</summary>
    public IEnumerator SiliconScreenE()
    {
        _fade?.FadeInFadeOut();
        yield return new WaitForSeconds(1f);
        ShowScreens(silicon: true);
    }

    /// <summary>Back to the lip screen when the fade has just turned the screen dark.</summary>
    public IEnumerator LipScreenE()
    {
        if (_fade.IsAlive())
        {
            _fade!.FadeInFadeOut();
        }

        yield return new WaitForSeconds(1f);
        ShowScreens(silicon: false);
    }

    /// <summary>The smile, then 1 s later the finish popup with the medium rectangle.</summary>
    public IEnumerator GamePlayEndE()
    {
        if (_expressionManager.IsAlive())
        {
            _expressionManager!.Smile();
        }

        yield return new WaitForSeconds(1f);
        LevelEndFlow.OpenFinishPopUp();
        AdsBackground.Live?.HideSmartBannerBG();

        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Darkens the screen, plays the Done sound, puts the banner back and loads "LoadingNext" 1 s later.</summary>
    public IEnumerator DoneE()
    {
        _fade?.FadeIn();
        _soundController?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        LevelEndFlow.LoadNext(this);
    }

    private bool MoveSlot(int index, Vector3 to)
    {
        if (index < 0 || index >= LipTrayTools.Length)
        {
            return false;
        }

        LipTrayTools[index].Transform.TweenLocalMove(to, 0.2f).SetEase(Ease.OutBack);
        return true;
    }

    private void Zoom(Vector3 scale, Vector3 position)
    {
        if (objectToZoom is null)
        {
            return;
        }

        objectToZoom.Transform.TweenScale(scale, 1f).SetEase(Ease.OutBack);
        objectToZoom.Transform.TweenLocalMove(position, 1f).SetEase(Ease.OutBack);
    }

    /// <summary>A tenth smaller; a lip already gone stays gone rather than turning inside out.</summary>
    /// <summary>A clip leaves the lip for the removed clips' layer; gives back where it starts from there.</summary>
    private Vector3 TakeOff(GameObject clip)
    {
        TrayToolMoves.MoveUnder(clip.Transform, whenClipRemove);
        return clip.Transform.LocalPosition;
    }

    /// <summary>The clip falls off the bottom of the screen, and the swollen lip it held goes.</summary>
    private static void FallAway(GameObject clip, Vector3 from, GameObject? swollenLip, float delaySeconds)
    {
        clip.Transform.TweenLocalMove(from + new Vector3(400f, -1000f, 0f), 1.5f).SetDelay(delaySeconds).SetEase(Ease.OutBack);
        swollenLip?.Transform.TweenScale(Vector3.Zero, 1f).SetEase(Ease.OutBack);
    }

    private static void Shrink(GameObject? lip) =>
        lip?.Transform.TweenScale(Vector3.Max(Vector3.Zero, lip.Transform.LocalScale - new Vector3(0.1f)), 1f).SetEase(Ease.OutBack);

    private static void FadeAway(Image? layer) => layer?.TweenFade(0f, 2f).SetUpdate(true);

    private void ShowScreens(bool silicon)
    {
        lipBg?.SetActive(!silicon);
        lipPanel?.SetActive(!silicon);
        siliconBg?.SetActive(silicon);
        siliconPanel?.SetActive(silicon);
    }

    private void RunOnKey(bool keys, Key key, Action operation)
    {
        if (keys && Host.Input.GetKeyDown(key))
        {
            operation();
        }
    }

    private void LogProgression(string step) => LevelProgress.Log(Host, step);
}
