using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.Monetization;
using Game.Shell;
using Tessaly.Scripts.Other;

namespace Common;

/// <summary>
/// The level manager of the sprite-tool surgeries: brings one tool at a time on the bottom tray, pulses it and arms
/// it 1.3 s after it arrives, takes the tray out when the tool's step is done and brings the next one after a pause,
/// and ends the level with the finish popup, particles, the good-job sound and a medium rectangle. It also owns the
/// step-finish sparkle that the tools play at their targets.
/// </summary>
public sealed class ToolsManager : Behaviour
{
    /// <summary>The tray's local x while it waits off-screen to the right.</summary>
    public const float TrayOutX = 8f;

    /// <summary>The seconds the tray takes to slide in or out.</summary>
    public const float TraySlideSeconds = 0.7f;

    /// <summary>How long after its arrival a tool starts to pulse.</summary>
    public const float PulseDelaySeconds = 0.7f;

    /// <summary>How long the pulse lasts before the tool is armed.</summary>
    public const float PulseSeconds = 0.6f;

    /// <summary>The scene's manager, taken on its first frame when no live one holds it.</summary>
    public static ToolsManager? instance;

    /// <summary>The tray tools in the order of play; all inactive when the scene starts.</summary>
    public List<GameObject?> tools = [];

    /// <summary>One hint object per tool, shown when its tool arrives.</summary>
    public List<GameObject?> toolsHint = [];

    /// <summary>The index of the current tool.</summary>
    public int tool_no;

    /// <summary>The current tool.</summary>
    public GameObject? curr_tool;

    /// <summary>The tray, with a sprite renderer and every tool as a child.</summary>
    public GameObject? bottom_tray;

    /// <summary>Played at the level end.</summary>
    public ParticleSystem? wellDoneParticles;

    /// <summary>The step-finish particles, moved to each target.</summary>
    public ParticleSystem? FinishParticles;

    /// <summary>True: the first tool comes on the first frame; false: another component calls <see cref="FirstTool"/>.</summary>
    public bool showFirstTool = true;

    /// <summary>The last step is done and the level is ending (the tray has gone out for good).</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The scene's live manager, or null.</summary>
    public static ToolsManager? Live => instance.AliveOrNull();

    /// <summary>First frame: claims the scene's slot, puts the top banner up and brings the first tool when asked to.</summary>
    protected override void Start()
    {
        FirstKept.TakeIfFree(ref instance, this);
        AdLayout.RequestTopBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        if (showFirstTool)
        {
            FirstTool();
        }
    }

    /// <summary>Puts the tray off-screen at once, shows it and brings the current tool.</summary>
    public void FirstTool()
    {
        if (bottom_tray is null)
        {
            return;
        }

        bottom_tray.Transform.LocalPosition = new Vector3(TrayOutX, 0.5f, 0f);
        SpriteToolMoves.SetRenderer(bottom_tray.GetComponent<SpriteRenderer>(), true);
        ToolIn();
    }

    /// <summary>Brings the tool <see cref="tool_no"/> on the tray, replacing the one before it, and arms it after its pulse.</summary>
    public void ToolIn()
    {
        if (tool_no >= tools.Count)
        {
            return;
        }

        curr_tool = tools[tool_no];
        SoundControllerMulti.Live?.PlayToolArrivalSound();
        SlideTray(0f, Ease.OutBack);
        if (tool_no > 0)
        {
            tools[tool_no - 1]?.SetActive(false);
        }

        curr_tool?.SetActive(true);
        if (tool_no < toolsHint.Count)
        {
            toolsHint[tool_no]?.SetActive(true);
        }

        StartCoroutine(nameof(EnableTool));
    }

    /// <summary>The arrival highlight: a pulse after the slide-in, then the tool is made white and tagged live.</summary>
    public IEnumerator EnableTool()
    {
        var tool = curr_tool;
        yield return new WaitForSeconds(PulseDelaySeconds);
        if (tool is not null)
        {
            var s = tool.Transform.LocalScale;
            NamedTween.ScaleTo(tool, TweenArgs.Of("scale", new Vector3(s.X + 0.2f, s.Y + 0.2f, 0f), "time", 0.15f, "looptype", "pingPong"));
        }

        SoundControllerMulti.Live?.PlayToolIndicationSound();
        yield return new WaitForSeconds(PulseSeconds);
        if (tool is not null)
        {
            if (tool.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Color = Color.White;
            }

            NamedTween.Stop(tool, "scale");
            tool.Tag = ErTags.MoveToolTag;
        }
    }

    /// <summary>
    /// Takes the tray out and brings the next tool after 1 s, or 2 s when it arrives after a view switch. After the
    /// last tool there is nothing to bring, so the level ends instead.
    /// </summary>
    public void ToolOut()
    {
        if (tool_no + 1 >= tools.Count)
        {
            GameplayEnd();
            return;
        }

        SoundControllerMulti.Live?.PlayToolArrivalSound();
        SlideTray(TrayOutX, Ease.InBack);
        tool_no++;
        var next = tools[tool_no]?.GetComponent<MoveTool>();
        Invoke(nameof(ToolIn), next is { isSwitchScene: true } ? 2f : 1f);
    }

    /// <summary>Takes the tray out and opens the level end 1.5 s later.</summary>
    public void GameplayEnd()
    {
        HasEnded = true;
        SlideTray(TrayOutX, Ease.InBack);
        Invoke(nameof(ShowWellDone), 1.5f);
    }

    /// <summary>
    /// The level end: the finish popup, particles, the good-job sound, then the medium rectangle at the bottom with its
    /// backdrop, the standard banner's backdrop taken down, and last the standard banner.
    /// </summary>
    public void ShowWellDone()
    {
        FinishPopUp.Live?.AnimatePopUp();
        wellDoneParticles?.Play();
        SoundControllerMulti.Live?.PlayGoodJobSound();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        AdsBackground.Live?.HideSmartBannerBG();
        AdvertismentWrapper.Live?.HideAllBanner();
    }

    /// <summary>The step-finish effect: sparkle and praise, the particles moved onto the target at an offset.</summary>
    public void PlayFinishParticles(GameObject? collider, Vector3 pos)
    {
        var sound = SoundControllerMulti.Live;
        sound?.particlesEffect();
        sound?.PlayAppreciateSound();
        if (FinishParticles is null || collider is null)
        {
            return;
        }

        var t = FinishParticles.Transform;
        t.SetParent(collider.Transform, false);
        t.LocalPosition = pos;
        t.LocalScale = Vector3.One;
        t.LocalEulerAngles = Vector3.Zero;
        FinishParticles.Play();
    }

    private void SlideTray(float x, Ease ease)
    {
        if (bottom_tray is not null)
        {
            NamedTween.MoveTo(bottom_tray, TweenArgs.Of("x", x, "time", TraySlideSeconds, "islocal", true, "easetype", ease));
        }
    }
}
