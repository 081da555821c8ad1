using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Game;
using Game.Shell;
using Game.WoundTreatment;
using static Pellwick.GameConstants;

namespace Pellwick;

/// <summary>
/// The rounds of the level being played and the step change between them: each finished step cheers and makes the
/// next tool of the round current; a finished round changes the tray; the last round ends the level, which reloads
/// the scene with the next level or, every third level, opens the final popup.
/// </summary>
public sealed class ToolsManager : Behaviour
{
    /// <summary>One round of the level: its tools, in the order they become current.</summary>
    public sealed class Round
    {
        /// <summary>The round's tool objects (a tool may come in several rounds).</summary>
        public List<GameObject> tools = [];
    }

    /// <summary>The level count after which the final popup opens instead of the next level.</summary>
    public const int LevelsPerPopup = 3;

    /// <summary>The indices of the two cheers in the part's sound list.</summary>
    public static readonly int[] CheerIndices = [7, 8];

    /// <summary>Every tool of the scene; the order decides which tool a step maps to.</summary>
    public List<ToolHandler> tools = [];

    /// <summary>One object per round index, shown when a tool of that round becomes current.</summary>
    public List<GameObject?> toolsHint = [];

    /// <summary>The final popup.</summary>
    public GameObject? Popupfinal;

    /// <summary>The dark backdrop behind the final popup.</summary>
    public GameObject? fade;

    /// <summary>The rounds of the level being played, filled once per scene start.</summary>
    public List<Round> rounds = [];

    /// <summary>The current round.</summary>
    public int currentRound;

    /// <summary>The current tool within the current round.</summary>
    public int currentTool;

    /// <summary>The tool tray.</summary>
    public TrayScript? trayScript;

    /// <summary>True: every finished level opens the final popup.</summary>
    public bool isMiniGame;

    /// <summary>A step changes (the patient's particles and reactions).</summary>
    public static event Action? playParticles;

    /// <summary>Listens for finished steps while enabled.</summary>
    protected override void OnEnable() => nextStep += NextTool;

    /// <summary>Stops listening.</summary>
    protected override void OnDisable() => nextStep -= NextTool;

    /// <summary>True once the last round is finished; later step signals are ignored.</summary>
    public bool LevelEnded => currentRound >= rounds.Count;

    /// <summary>
    /// Lays out and shows the current round's tools (one stays where it is, two at x -1 and 1, three at -2.5, 0 and
    /// 2.5) and makes its current tool active.
    /// </summary>
    public bool EnableObjects()
    {
        Log.Info("Entertered in Enableobjects in Toolsmanager");
        if (LevelEnded)
        {
            Log.Warning("The level has no round to lay out; it ends.");
            EndLevel();
            return true;
        }

        var round = rounds[currentRound].tools;
        float[]? xs = round.Count switch
        {
            1 => null,
            2 => [-1f, 1f],
            3 => [-2.5f, 0f, 2.5f],
            _ => [],
        };
        if (xs is { Length: 0 })
        {
            Log.Info("Size Issue: " + round.Count);
        }
        else
        {
            LayOut(round, xs);
        }

        SetToolActivation();
        return true;
    }

    /// <summary>
    /// Makes the current tool of the current round active (showing the round's hint object when there is one) and
    /// spends the tool before it, unless that is the same tool again.
    /// </summary>
    public void SetToolActivation()
    {
        if (LevelEnded || currentTool >= rounds[currentRound].tools.Count)
        {
            return;
        }

        Log.Info("currentRound" + currentRound);
        toolsHint.ElementAtOrDefault(currentRound)?.SetActive(true);
        var round = rounds[currentRound].tools;
        var current = round[currentTool];
        current.GetComponent<ToolHandler>()?.ActivateTool();
        if (currentTool >= 1 && round[currentTool - 1] != current)
        {
            round[currentTool - 1].GetComponent<ToolHandler>()?.DeactivateTool();
        }
    }

    /// <summary>
    /// A step is done: the patient reacts, a cheer plays, and the next tool, round or the level's end follows. A
    /// signal after the level's end changes nothing.
    /// </summary>
    public void NextTool()
    {
        if (LevelEnded)
        {
            return;
        }

        playParticles?.Invoke();
        AudioManager.For(this)?.PlayAt(CheerIndices[Random.Range(0, CheerIndices.Length)]);
        currentTool++;
        if (currentTool < rounds[currentRound].tools.Count)
        {
            SetToolActivation();
            return;
        }

        var finished = rounds[currentRound].tools;
        currentTool = 0;
        currentRound++;
        if (!LevelEnded)
        {
            trayScript?.TrayNext(finished);
        }

        finished[^1].GetComponent<ToolHandler>()?.DeactivateTool();
        if (LevelEnded)
        {
            EndLevel();
        }
    }

    /// <summary>Drops every listener, for a new game.</summary>
    internal static void ResetRun() => playParticles = null;

    private void EndLevel()
    {
        if (Store.GetInt(RoundPref) == LevelsPerPopup - 1)
        {
            Store.SetInt(RoundPref, 0);
            StartCoroutine(FinalPopup());
        }
        else
        {
            StartCoroutine(LevelEnd());
        }
    }

    private IEnumerator LevelEnd()
    {
        yield return new WaitForSeconds(0.1f);
        Store.SetInt(RoundPref, Store.GetInt(RoundPref) + 1);
        if (isMiniGame)
        {
            StartCoroutine(FinalPopup());
            yield break;
        }

        GameManager.currentLevel++;
        Store.SetInt(LevelPref, GameManager.currentLevel);
        yield return new WaitForSeconds(0.5f);
        Scenes.LoadScene(SceneNames.WoundTreatment);
    }

    /// <summary>The final popup: an interstitial first, then the medium rectangle, the popup and its sound.</summary>
    private IEnumerator FinalPopup()
    {
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.HideBanner();
        AdvertismentWrapper.Live?.ShowInterstitial();
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowBigBanner(Game.Monetization.AdmobAdSize.MediumRectangle, Game.Monetization.AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        fade?.SetActive(true);
        if (Popupfinal is not null)
        {
            Popupfinal.SetActive(true);
            Popupfinal.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
        }

        AudioManager.For(this)?.Play("PopUp");
    }

    private static void LayOut(List<GameObject> round, float[]? xs)
    {
        for (var i = 0; i < round.Count; i++)
        {
            if (xs is not null)
            {
                var p = round[i].Transform.LocalPosition;
                round[i].Transform.LocalPosition = p with { X = xs[i] };
            }

            round[i].SetActive(true);
        }
    }
}
