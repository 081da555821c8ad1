using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Monetization;
using Game.Shell;
using LookAtMouse = Others.LookAtMouse;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// Runs the nose level: the banner backdrops and the sad face at the start, the face's zoom for the close work, the
/// two finger flags the pimple squeeze reads, the pimple count that brings the tray back, the target hints, the
/// short sparkle after each step, and the level end with the finish popup and, on Done, "LoadingNext".
/// </summary>
public sealed class NoseSurgeryManagerScript : Behaviour
{
    /// <summary>The face's scale while zoomed in.</summary>
    public const float ZoomScale = 3.5f;

    /// <summary>Pimples that end the pimple phase.</summary>
    public const int PimplesToPop = 4;

    public SoundController? _soundController;
    public LookAtMouse? _lookAtMouse;
    public _ToolsMoveInScript? _toolsMoveInScript;
    public _ToolLockCount? _toolLockCount;

    /// <summary>The face group that is scaled for the zoom.</summary>
    public GameObject? imageToZoom;

    /// <summary>The object that carries the eyes' pointer follow.</summary>
    public GameObject? eyeObj;

    /// <summary>The tool tray; its picture is hidden while the pimples are worked on.</summary>
    public GameObject? tray;

    public _FaceExpressions? _faceExpression;

    /// <summary>The first finger is down.</summary>
    public bool leftDown;

    /// <summary>The second finger is down.</summary>
    public bool rightDown;

    /// <summary>The face is zoomed in.</summary>
    public bool isZoom;

    /// <summary>Pimples popped so far.</summary>
    public int pimpleSplash;

    /// <summary>The overlay that fades away at the level end.</summary>
    public Image? redImage;

    /// <summary>An object whose position tween plays at the level end.</summary>
    public GameObject? maskObj;

    /// <summary>The sparkle shown for 2 s after a step.</summary>
    public GameObject? finishParticle;

    /// <summary>The target hints the tray tools show while dragged (indices 0 to 3).</summary>
    public GameObject?[] hints = [];

    public GameObject? hintPimple;
    public bool doneClicked;

    /// <summary>Set by the first level end, so a second caller does not open the popup again.</summary>
    public bool levelEnded;

    /// <summary>
    /// When the scene is built: the screw and drill counts start from zero, so a visit left in the middle of either
    /// step does not carry its count into this one.
    /// </summary>
    protected override void Awake()
    {
        _ScrewCollisionScript.screwCount = 0;
        _DrillCollisionScript.drillCount = 0;
    }

    /// <summary>First frame: the backdrops, the shared services, the sad face and the start event.</summary>
    protected override void Start()
    {
        LevelEndFlow.ClearEndAds();
        _soundController = SoundController.For(this);
        Log.Info("NoseSurgeryManagerScript");
        _faceExpression = FindObjectOfType<_FaceExpressions>();
        _lookAtMouse = eyeObj?.GetComponent<LookAtMouse>();
        _toolsMoveInScript = GetComponent<_ToolsMoveInScript>();
        _toolLockCount = GetComponent<_ToolLockCount>();
        _faceExpression?.StartCoroutine(nameof(_FaceExpressions.SadExpressionStart1));
        LogProgression("Started");
    }

    /// <summary>Every frame: which of the two fingers are down.</summary>
    protected override void Update() => TwoFingers.Track(Host.Input, ref leftDown, ref rightDown);

    /// <summary>Shows the target hint of a tray tool; any index but 0 to 3 shows none.</summary>
    public void EnableHint(int hint)
    {
        DisableHint();
        if (hint is >= 0 and <= 3 && hint < hints.Length)
        {
            hints[hint]?.SetActive(true);
        }
    }

    /// <summary>Hides the four target hints.</summary>
    public void DisableHint()
    {
        for (var i = 0; i < Math.Min(4, hints.Length); i++)
        {
            hints[i]?.SetActive(false);
        }
    }

    /// <summary>Zooms the face in for the close work; the eyes stop following the pointer.</summary>
    public void ZoomIn()
    {
        _lookAtMouse?.Enabled = false;
        isZoom = true;
        Zoom(ZoomScale);
    }

    /// <summary>Zooms the face out; the eyes follow the pointer again 1.2 s later.</summary>
    public void ZoomOut()
    {
        isZoom = false;
        Zoom(1f);
        Invoke(nameof(EnableMouseLookAt), 1.2f);
        hintPimple?.SetActive(false);
    }

    /// <summary>The eyes follow the pointer again.</summary>
    public void EnableMouseLookAt() => _lookAtMouse?.Enabled = true;

    /// <summary>One more pimple popped; the fourth ends the pimple phase and brings the tray and the next tool back.</summary>
    public void PimpleSplash()
    {
        pimpleSplash++;
        if (pimpleSplash != PimplesToPop)
        {
            return;
        }

        ZoomOut();
        StartCoroutine(FinishParticleE());
        NoseTweens.ShowImage(tray, true);
        _toolsMoveInScript?.BringNext();
    }

    /// <summary>The step-done sound and the sparkle for 2 s.</summary>
    public IEnumerator FinishParticleE()
    {
        _soundController?.PlayDoneEffectSound();
        finishParticle?.SetActive(true);
        yield return new WaitForSeconds(2f);
        finishParticle?.SetActive(false);
    }

    /// <summary>Starts the sparkle; free for a scene binding.</summary>
    public void FinishParticleM() => StartCoroutine(FinishParticleE());

    /// <summary>The level end: the stored flag, the end sequence and the completion event, once per visit.</summary>
    public void GamePlayEnd()
    {
        if (!LevelEndFlow.Once(ref levelEnded))
        {
            return;
        }

        Store.SetBool(MyConstants.MINI_GAME_2, true);
        Log.Info("GamePlayEnd");
        StartCoroutine(GamePlayEndE());
        LogProgression("Completed");
    }

    /// <summary>The overlay fades, the patient smiles, the popup opens with the medium rectangle, then the interstitial.</summary>
    public IEnumerator GamePlayEndE()
    {
        redImage?.CrossFadeAlpha(0f, 1f, true);
        maskObj?.GetComponent<TweenPosition>()?.Enabled = true;
        yield return new WaitForSeconds(1f);
        if (_faceExpression.IsAlive())
        {
            _faceExpression!.SmileExpression(2f);
        }

        yield return new WaitForSeconds(3f);
        LevelEndFlow.OpenFinishPopUp();
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowInterstitial();
    }

    /// <summary>Done: the first press only; the Done sound and "LoadingNext" 1 s later.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, DoneE());

    /// <summary>The Done sound; 1 s later the medium rectangle goes, the banner backdrop shows, and "LoadingNext" loads.</summary>
    public IEnumerator DoneE()
    {
        _soundController?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        LevelEndFlow.LoadNext(this);
    }

    private void Zoom(float scale) => NoseTweens.ScaleTo(imageToZoom, new Vector3(scale), 1f, Ease.OutBack);

    private void LogProgression(string step) => LevelProgress.Log(Host, step);
}
