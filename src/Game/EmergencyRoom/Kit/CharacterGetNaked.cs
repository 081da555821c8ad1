using System.Collections;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Ribcage;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The opening of the surgeries whose patient arrives dressed: a tap on the patient dissolves the clothes through a
/// short run of pixelated frames, the undressed patient fades in and the tray brings its first tool. The sprite form
/// answers a press on the patient's collider; the canvas form answers a click on the patient's image and hands over
/// to the ribcage tray.
/// </summary>
public sealed class CharacterGetNaked : Behaviour, IMouseDownHandler
{
    /// <summary>The seconds the first frame of the sprite form shows; every later frame shows 0.31 s.</summary>
    public const float FirstFrameSeconds = 0.3f;

    /// <summary>The dissolve frames, shown one after the other.</summary>
    public List<GameObject?> pixelated = [];

    /// <summary>The undressed patient, inactive until the end.</summary>
    public GameObject? naked;

    /// <summary>The sprite scenes' manager.</summary>
    public ToolsManager? _toolsManager;

    /// <summary>The ribcage scene's tray manager.</summary>
    public ToolsManager_2? _toolsManager_2;

    /// <summary>The hand pointing at the patient.</summary>
    public GameObject? hand_hint;

    /// <summary>First frame: looks up both managers (either may be missing).</summary>
    protected override void Start()
    {
        _toolsManager = FindObjectOfType<ToolsManager>();
        _toolsManager_2 = FindObjectOfType<ToolsManager_2>();
    }

    /// <summary>A press on the dressed patient starts the undressing, once.</summary>
    public void OnMouseDown()
    {
        if (TakeStep())
        {
            StartCoroutine(nameof(PixelatedAnimation));
        }
    }

    /// <summary>The canvas form's click on the dressed patient starts its undressing, once.</summary>
    public void PointerClick()
    {
        if (TakeStep())
        {
            StartCoroutine(nameof(PixelatedAnimation_2));
        }
    }

    /// <summary>The sprite form: the frames at 0, 0.3, 0.61, 0.92 and 1.23 s, the fades, the first tool 1.1 s later.</summary>
    public IEnumerator PixelatedAnimation()
    {
        yield return Dissolve(FirstFrameSeconds, 0.31f);
        FadeSprite(LastFrame, 0f, true);
        SetSpriteAlpha(naked, 0f);
        naked?.SetActive(true);
        FadeSprite(GameObject, 0f, false);
        FadeSprite(naked, 1f, true);
        yield return new WaitForSeconds(1.1f);
        _toolsManager?.FirstTool();
    }

    /// <summary>The canvas form: every frame 0.3 s, image cross-fades, then the ribcage tray.</summary>
    public IEnumerator PixelatedAnimation_2()
    {
        yield return Dissolve(0.3f, 0.3f);
        LastFrame?.GetComponent<Image>()?.CrossFadeAlpha(0f, 1f, false);
        naked?.GetComponent<Image>()?.CrossFadeAlpha(0f, 0f, false);
        naked?.SetActive(true);
        GetComponent<Image>()?.CrossFadeAlpha(0f, 1f, false);
        naked?.GetComponent<Image>()?.CrossFadeAlpha(1f, 1f, false);
        yield return new WaitForSeconds(1.1f);
        _toolsManager_2?.BringTray();
    }

    /// <summary>
    /// The frame left showing: the last of the list, whatever its length, so a run of another length than five still
    /// fades away.
    /// </summary>
    private GameObject? LastFrame => pixelated.Count > 0 ? pixelated[^1] : null;

    private bool TakeStep()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return false;
        }

        Tag = ErTags.Untagged;
        return true;
    }

    private IEnumerator Dissolve(float first, float later)
    {
        hand_hint?.SetActive(false);
        if (pixelated.Count == 0)
        {
            yield break;
        }

        pixelated[0]?.SetActive(true);
        yield return new WaitForSeconds(first);
        for (var i = 1; i < pixelated.Count; i++)
        {
            pixelated[i - 1]?.SetActive(false);
            pixelated[i]?.SetActive(true);
            yield return new WaitForSeconds(later);
        }
    }

    private static void FadeSprite(GameObject? obj, float alpha, bool withChildren)
    {
        if (obj is not null)
        {
            NamedTween.FadeTo(obj, TweenArgs.Of("alpha", alpha, "time", 1f, "includechildren", withChildren));
        }
    }

    private static void SetSpriteAlpha(GameObject? obj, float alpha)
    {
        foreach (var renderer in obj?.GetComponentsInChildren<SpriteRenderer>(true) ?? [])
        {
            SpriteToolMoves.SetAlpha(renderer, alpha);
        }
    }
}
