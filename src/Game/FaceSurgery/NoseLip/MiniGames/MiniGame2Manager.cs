using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// Runs the joystick maze: the countdown on its label, the loss when it runs out, the win when the pill reaches the
/// top, the two popups with their ads, the level events and the way out through Done.
/// </summary>
public sealed class MiniGame2Manager : Behaviour
{
    /// <summary>The countdown's length in seconds.</summary>
    public const int StartSeconds = 180;

    /// <summary>Seconds still to play.</summary>
    public int timeLeft = StartSeconds;

    /// <summary>The minutes last shown on the label.</summary>
    public int minute;

    /// <summary>The seconds last shown on the label.</summary>
    public int second;

    /// <summary>The countdown label.</summary>
    public Text? timeLeftTxt;

    /// <summary>The win popup, hidden until the pill reaches the top.</summary>
    public GameObject? donePopUp;

    /// <summary>The loss popup, hidden until the time runs out.</summary>
    public GameObject? failPopUp;

    /// <summary>True once the game is won or lost; the first of the two holds.</summary>
    public bool finished;

    /// <summary>True after a win; Done then goes on to the next level rather than back to the hub.</summary>
    public bool win;

    /// <summary>Set by the first press of Done.</summary>
    public bool doneClicked;

    /// <summary>First frame: the countdown, the top banner and the start event.</summary>
    protected override void Start()
    {
        MiniGameEvents.Begin(this, CountDownE());
    }

    /// <summary>Shows the time left once a second; the loss comes one second after "0:01".</summary>
    public IEnumerator CountDownE() => MiniGameEvents.CountDownE(() => timeLeft, TickSecond, GameOver);

    /// <summary>The loss: the fail popup, the medium rectangle and an interstitial 1 s later; the label stays.</summary>
    public void GameOver()
    {
        if (!LevelEndFlow.Once(ref finished))
        {
            return;
        }

        MiniGameEvents.OpenResult(this, failPopUp, "Failed", failInterstitial());
    }

    /// <summary>
    /// The win: stores "LipSurgery", opens the done popup, the medium rectangle and an interstitial 1 s later. A game
    /// already lost stays lost and stores nothing: the key is the win's flag, so a pill that reaches the top after the
    /// time ran out must not leave it behind.
    /// </summary>
    public void Complete()
    {
        if (!LevelEndFlow.Once(ref finished))
        {
            return;
        }

        win = true;
        Store.SetInt(MyConstants.LIP_SURGERY, 1);
        MiniGameEvents.OpenResult(this, donePopUp, "Completed", completeInterstitial());
    }

    /// <summary>Done: only the first press counts; on to the next level after a win, back to the hub after a loss.</summary>
    public void DoneButton() => SurgeryLevelEnd.PressDoneOnce(this, ref doneClicked, doneE());

    /// <summary>Plays the maze again from the start, at once.</summary>
    public void RestartLevel() => Scenes.LoadScene(SceneNames.MiniGame2);

    /// <summary>The interstitial, a second after the fail popup opened.</summary>
    public IEnumerator failInterstitial() => MiniGameEvents.InterstitialLaterE();

    /// <summary>The interstitial, a second after the done popup opened.</summary>
    public IEnumerator completeInterstitial() => MiniGameEvents.InterstitialLaterE();

    private void TickSecond() => (minute, second) = MiniGameEvents.TickSecond(timeLeftTxt, ref timeLeft);

    /// <summary>The way out: fade, the Done sound, 1 s, the top banner, then the next scene.</summary>
    public IEnumerator doneE() => MiniGameEvents.LeaveE(Host, win);
}
