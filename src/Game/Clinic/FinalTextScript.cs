using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Clinic;
using Game.Shell;

namespace Velmora;

/// <summary>
/// The thank-you screen ("FinalScreen"): the treated patient shows, the background fades in, the text popup slides in
/// and the thanks type themselves; at the last character the shell's finish popup opens and the particles start.
/// </summary>
public sealed class FinalTextScript : Behaviour
{
    /// <summary>One patient object per patient number.</summary>
    public List<GameObject> character = [];

    /// <summary>The thanks.</summary>
    public string fullText1 = "I am very pleased and satisfied with my recent surgery! I was very comfortable throughout the procedure. I absolutely love my new look! Thank you so much!";

    /// <summary>True while the typewriter runs.</summary>
    public bool textAnimBool;

    /// <summary>True once the whole text has shown; the end actions run once.</summary>
    public bool nextBool;

    /// <summary>The text clock.</summary>
    public float timeElapsed;

    /// <summary>Characters revealed per unit of the text clock.</summary>
    public float wordsPerSecond = 4f;

    /// <summary>The particle effect switched on at the end.</summary>
    public GameObject? ParticlesEmit;

    private Text? _text;

    /// <summary>
    /// Shows the patient and opens the screen. A background that the scene left enabled is faded in all the same:
    /// otherwise the thanks would never type and the level could not end.
    /// </summary>
    protected override void Start()
    {
        var index = ClinicNumbers.PatientIndex;
        if (index < character.Count)
        {
            character[index].SetActive(true);
        }

        _text = Find("diseaseText")?.GetComponent<Text>();
        if (ClinicObjects.ImageOf(Host, "bgAlpha") is { } background)
        {
            background.CrossFadeAlpha(0f, 0f, true);
            background.Enabled = true;
        }

        StartCoroutine(nameof(BgAlpha));
    }

    /// <summary>Types the thanks once the popup is in.</summary>
    protected override void Update()
    {
        if (textAnimBool)
        {
            timeElapsed = TypewriterText.Advance(timeElapsed, Time.DeltaTime);
            TypewriterText.Show(_text, GetWords(fullText1, timeElapsed * wordsPerSecond));
        }
    }

    /// <summary>The background fades in, then the popup slides in.</summary>
    public IEnumerator BgAlpha()
    {
        yield return new WaitForSeconds(0.1f);
        ClinicObjects.ImageOf(Host, "bgAlpha")?.CrossFadeAlpha(1f, 0.5f, true);
        yield return new WaitForSeconds(0.7f);
        if (ClinicObjects.PositionTween(ClinicObjects.Find(Host, "TextPopup")) is { } slide)
        {
            slide.SetOnFinished(TweenFinished);
            slide.Enabled = true;
        }
    }

    /// <summary>The popup is in: typing starts.</summary>
    public void TweenFinished() => textAnimBool = true;

    /// <summary>The visible part of the text; at the first complete showing the end actions run.</summary>
    public string GetWords(string text, float wordCount)
    {
        var (visible, complete) = TypewriterText.Reveal(text, wordCount);
        if (complete && !nextBool)
        {
            nextBool = true;
            Prefing();
            FinishPopUp.Live?.AnimatePopUp();
            ParticlesEmit?.SetActive(true);
        }

        return visible;
    }

    /// <summary>Gives the finish popup the clinic level's number (clinic levels 1 to 4 become 5 to 8).</summary>
    public void Prefing()
    {
        if (Constants.currentLevel is >= 1 and <= 4 && FinishPopUp.Live is { } popup)
        {
            popup.levelNo = Constants.currentLevel + 4;
        }
    }
}
