using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Scenes;
using Game.Shell;

namespace Velmora;

/// <summary>
/// The patient intro ("GamePlayFirst"): the patient slides in, a speech popup pops up and the complaint types itself
/// into it; when the whole text stands, Next rises from the bottom edge and leads to the check-up.
/// </summary>
public sealed class DiseaseSCript : Behaviour
{
    /// <summary>The patient picture that slides in.</summary>
    public GameObject? character;

    /// <summary>The Next button, waiting below the view.</summary>
    public GameObject? next;

    /// <summary>The speech popup.</summary>
    public GameObject? popup;

    /// <summary>The complaint said the other way, typed instead when <see cref="StaticVariables.randomBodyPart"/> is 1.</summary>
    public string fullText1 = "";

    /// <summary>The complaint the screen types.</summary>
    public string fullText2 = "";

    /// <summary>Characters revealed per unit of the text clock.</summary>
    public float wordsPerSecond = 2f;

    /// <summary>The text clock.</summary>
    public float timeElapsed;

    /// <summary>True while the typewriter runs.</summary>
    public bool textAnimBool;

    /// <summary>True once Next has been raised.</summary>
    public bool nextBool;

    /// <summary>The clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    private Text? _text;

    /// <summary>Builds both complaints for the patient and the treatment chosen at this moment.</summary>
    protected override void Awake()
    {
        var names = StaticVariables.namesArray;
        var name = ClinicNumbers.PatientIndex < names.Count ? names[ClinicNumbers.PatientIndex] : "";
        fullText1 = ClinicComplaints.For(StaticVariables.SurgeryNumber, name, other: true);
        fullText2 = ClinicComplaints.For(StaticVariables.SurgeryNumber, name);
    }

    /// <summary>
    /// A clinic level starts here, so the step state of any earlier treatment is cleared and the level's top banner
    /// put up (the hub opens a level behind a medium rectangle that would otherwise outlive its loading screen); then
    /// the entrance begins.
    /// </summary>
    protected override void Start()
    {
        StaticVariables.resetAllVariables();
        AdLayout.ShowTopBanner();
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        MSState = Find("SoundEffects")?.GetComponent<SoundEffectPlay>();
        _text = Find("diseaseText")?.GetComponent<Text>();
        StartCoroutine(nameof(CharacterAnimations));
    }

    /// <summary>Types the complaint while the typewriter runs.</summary>
    protected override void Update()
    {
        if (textAnimBool)
        {
            timeElapsed = TypewriterText.Advance(timeElapsed, Time.DeltaTime);
            TypewriterText.Show(_text, GetWords(StaticVariables.randomBodyPart == 1 ? fullText1 : fullText2, timeElapsed * wordsPerSecond));
        }
    }

    /// <summary>The visible part of the text; raises Next the first time the whole text shows.</summary>
    public string GetWords(string text, float wordCount)
    {
        var (visible, complete) = TypewriterText.Reveal(text, wordCount);
        if (complete && !nextBool && next is not null)
        {
            nextBool = true;
            StartCoroutine(NextButtonAnimation(next));
        }

        return visible;
    }

    /// <summary>Next: the heart-beat sound, then the check-up half a second later.</summary>
    public void NextClicked(GameObject? obj)
    {
        MSState?.audioClipSound(1, 0f);
        StartCoroutine(nameof(nextClickedDelay));
    }

    /// <summary>Home: the step state is cleared and the hub opens half a second later.</summary>
    public void homeClicked(GameObject? obj)
    {
        MSState?.audioClipSound(0, 0f);
        StaticVariables.resetAllVariables();
        ClinicRoad.FromOwnSelection = false;
        StartCoroutine(nameof(homeClickedStart));
    }

    /// <summary>The entrance: the patient springs in, then the popup bounces open and typing starts.</summary>
    public IEnumerator CharacterAnimations()
    {
        yield return new WaitForSeconds(1f);
        if (character is not null)
        {
            yield return Spring(character, IntroLayout.PatientAway, IntroLayout.PatientOvershoot, IntroLayout.PatientStands, 0.2f, 0.065f);
        }

        yield return new WaitForSeconds(0.7f);
        if (popup is not null)
        {
            TweenScale.Add(popup, Vector3.Zero, new Vector3(IntroLayout.PopupScale, IntroLayout.PopupScale, 0f), 0.4f).Ease = Ease.InBounce;
        }

        yield return new WaitForSeconds(0.5f);
        textAnimBool = true;
    }

    /// <summary>Next rises from below the view and settles.</summary>
    public IEnumerator NextButtonAnimation(GameObject obj)
    {
        yield return new WaitForSeconds(0.5f);
        yield return Spring(obj, IntroLayout.NextAway, IntroLayout.NextOvershoot, IntroLayout.NextStands, 0.3f, 0.08f);
    }

    /// <summary>Opens the check-up after the button's moment.</summary>
    public IEnumerator nextClickedDelay()
    {
        yield return new WaitForSeconds(0.5f);
        Scenes.LoadScene(Game.SceneNames.ClinicGamePlay1);
    }

    /// <summary>Opens the hub after the button's moment.</summary>
    public IEnumerator homeClickedStart()
    {
        yield return new WaitForSeconds(0.5f);
        Scenes.LoadScene(Game.SceneNames.SelectionScreen);
    }

    // The overshoot's slide is removed a frame before the settle starts, so the two never pull the object at once.
    private IEnumerator Spring(GameObject obj, Vector2 away, Vector2 overshoot, Vector2 stands, float seconds, float settleSeconds)
    {
        var slide = TweenPosition.Add(obj, new Vector3(away, 0f), new Vector3(overshoot, 0f), seconds);
        yield return new WaitForSeconds(seconds);
        Destroy(slide);
        yield return new WaitForSeconds(0.01f);
        TweenPosition.Add(obj, new Vector3(overshoot, 0f), new Vector3(stands, 0f), settleSeconds);
    }
}
