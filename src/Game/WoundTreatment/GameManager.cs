using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Monetization;
using Game.Shell;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment;

/// <summary>
/// Starts a wound-treatment level: the banner goes up, the screen fades in, the part's theme takes over from the
/// shell's music, the level's rounds are built from the level data (each step mapped to the first tool of its kind,
/// rounds that map to no tool or to more than three skipped), the first round is laid out and the wound groups the
/// level treats are shown.
/// </summary>
public sealed class GameManager : Behaviour
{
    /// <summary>The most tools a round can lay out.</summary>
    public const int MaxToolsPerRound = 3;

    /// <summary>The live game manager.</summary>
    public static GameManager? instance;

    /// <summary>The index of the level being played.</summary>
    public static int currentLevel;

    /// <summary>The full-screen overlay that fades out at the start.</summary>
    public Image? fade;

    /// <summary>The level data.</summary>
    public LevelsManagerScriptable? levelsScriptable;

    /// <summary>The part's tool manager.</summary>
    public ToolsManager? toolsManager;

    /// <summary>The part's wound manager.</summary>
    public WoundManager? woundManager;

    /// <summary>True: the level index is the stored one; false: <see cref="miniLevelNumber"/>.</summary>
    public bool notMiniLevel = true;

    /// <summary>The level played every time when <see cref="notMiniLevel"/> is false.</summary>
    public int miniLevelNumber;

    /// <summary>The live game manager, or null.</summary>
    public static GameManager? Live => instance.AliveOrNull();

    /// <summary>When created: takes the slot unless a live manager holds it.</summary>
    protected override void Awake() => FirstKept.TakeIfFree(ref instance, this);

    /// <summary>First frame: the start sequence.</summary>
    protected override void Start() => StartCoroutine(StartSequence());

    /// <summary>
    /// Builds the current level's rounds: the stored level index (wrapped to the first level, and stored, when it
    /// is past the last one), each step mapped to the first tool whose tip has its kind.
    /// </summary>
    public bool AddObjects()
    {
        var levels = levelsScriptable?.levels ?? [];
        var level = notMiniLevel ? Store.GetInt(LevelPref) : miniLevelNumber;
        if (level < 0 || level >= levels.Count)
        {
            level = 0;
            Store.SetInt(LevelPref, 0);
        }

        currentLevel = level;
        if (toolsManager is null || levels.Count == 0)
        {
            return true;
        }

        var rounds = levels[level].rounds;
        for (var r = 0; r < rounds.Count; r++)
        {
            var mapped = MapRound(rounds[r]);
            if (mapped.tools.Count is > 0 and <= MaxToolsPerRound)
            {
                toolsManager.rounds.Add(mapped);
            }
            else
            {
                Log.Warning($"{levelsScriptable!.source}, level {level + 1}, round {r + 1}: its steps map to {mapped.tools.Count} tools of the scene, not 1 to {MaxToolsPerRound}; that round is skipped.");
            }
        }

        return true;
    }

    private IEnumerator StartSequence()
    {
        ShowBanner();
        fade?.TweenFade(0f, 1f).SetEase(Ease.Linear);
        AudioManager.For(this)?.Play("gametheme");
        SoundController.Live?.StopBgMusic();
        AddObjects();
        toolsManager?.EnableObjects();
        yield return new WaitForSeconds(0f);
        woundManager?.WoundsEnable();
    }

    private static void ShowBanner()
    {
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
    }

    private ToolsManager.Round MapRound(LevelsManagerScriptable.Level.Round round)
    {
        var mapped = new ToolsManager.Round();
        foreach (var step in round.steps)
        {
            if (toolsManager!.tools.FirstOrDefault(t => t.triggerObj?.tag == step) is { } tool)
            {
                mapped.tools.Add(tool.GameObject);
            }
        }

        return mapped;
    }
}
