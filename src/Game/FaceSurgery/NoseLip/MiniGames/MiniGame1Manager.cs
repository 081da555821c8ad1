using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// Runs the lane-catch game: the countdown on its label, the win when it runs out, the loss when a germ reaches the
/// bucket, the two popups with their ads, the level events and the way out through Done.
/// </summary>
public sealed class MiniGame1Manager : Behaviour
{
    /// <summary>The countdown's length in seconds, at hub level 2 and wherever no other length is set.</summary>
    public const int DefaultSeconds = 60;

    /// <summary>The countdown's length at hub level 6, the second visit.</summary>
    public const int Level6Seconds = 90;

    /// <summary>Seconds still to play.</summary>
    public int timeLeft = DefaultSeconds;

    /// <summary>The minutes last shown on the label.</summary>
    public int minute;

    /// <summary>The seconds last shown on the label.</summary>
    public int second;

    /// <summary>The countdown label.</summary>
    public Text? timeLeftTxt;

    /// <summary>The hub level this game was opened as, taken on the first frame.</summary>
    public int level;

    /// <summary>The loss popup, hidden until a germ is caught.</summary>
    public GameObject? gameOverPopUp;

    /// <summary>The win popup, hidden until the time runs out.</summary>
    public GameObject? donePopUp;

    /// <summary>True once the game is won or lost; the first of the two holds.</summary>
    public bool finished;

    /// <summary>True after a win; Done then goes on to the next level rather than back to the hub.</summary>
    public bool win;

    /// <summary>Set by the first press of Done.</summary>
    public bool doneClicked;

    /// <summary>First frame: the countdown's length by hub level, the countdown, the top banner and the start event.</summary>
    protected override void Start()
    {
        level = SelectionManager.currentLevel;
        if (level == 2)
        {
            timeLeft = DefaultSeconds;
        }
        else if (level == 6)
        {
            timeLeft = Level6Seconds;
        }

        MiniGameEvents.Begin(this, CountDownE());
    }

    /// <summary>Shows the time left once a second; the win comes one second after "0:01".</summary>
    public IEnumerator CountDownE() => MiniGameEvents.CountDownE(() => timeLeft, TickSecond, Complete);

    /// <summary>The loss: the game-over popup, the label hidden, the medium rectangle and an interstitial 1 s later.</summary>
    public void GameOver()
    {
        if (!LevelEndFlow.Once(ref finished))
        {
            return;
        }

        timeLeftTxt?.Enabled = false;
        MiniGameEvents.OpenResult(this, gameOverPopUp, "Failed", failInterstitial());
    }

    /// <summary>The win: the level's flag, the done popup, the medium rectangle and an interstitial 1 s later.</summary>
    public void Complete()
    {
        if (!LevelEndFlow.Once(ref finished))
        {
            return;
        }

        win = true;
        if (level == 6)
        {
            Store.SetBool(MyConstants.FINGER_SURGERY, true);
        }
        else if (level == 2)
        {
            Store.SetBool(MyConstants.NOSE_SURGERY, true);
        }

        MiniGameEvents.OpenResult(this, donePopUp, "Completed", completeInterstitial());
    }

    /// <summary>Done: only the first press counts; on to the next level after a win, back to the hub after a loss.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, doneE());

    /// <summary>Plays the game again from the start, at once.</summary>
    public void RestartLevel() => Scenes.LoadScene(SceneNames.MiniGame1);

    /// <summary>The game-over popup's OK: asks for the win, which a finished game ignores.</summary>
    public void GameOverOk() => Complete();

    /// <summary>Does nothing; the bucket's own steps are what buttons call.</summary>
    public void Right()
    {
    }

    /// <summary>Does nothing; the bucket's own steps are what buttons call.</summary>
    public void Left()
    {
    }

    /// <summary>The interstitial, a second after the game-over popup opened.</summary>
    public IEnumerator failInterstitial() => MiniGameEvents.InterstitialLaterE();

    /// <summary>The interstitial, a second after the done popup opened.</summary>
    public IEnumerator completeInterstitial() => MiniGameEvents.InterstitialLaterE();

    private void TickSecond() => (minute, second) = MiniGameEvents.TickSecond(timeLeftTxt, ref timeLeft);

    /// <summary>The way out: fade, the Done sound, 1 s, the top banner, then the next scene.</summary>
    public IEnumerator doneE() => MiniGameEvents.LeaveE(Host, win);
}
