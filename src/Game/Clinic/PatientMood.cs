using Engine.Core;
using Engine.Particles;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// How the patient in a treatment room feels, shown by two expression pictures over the face (a patient object's
/// "Wince" and "Smile" children): the patient winces while a step hurts and for a moment after each stitch or cut,
/// smiles for a moment each time a finished step's stars burst, and keeps smiling once the treatment is over. A
/// wince wins over a smile.
/// </summary>
public sealed class PatientMood : Behaviour
{
    /// <summary>How long one stitch or cut keeps the patient wincing, in seconds.</summary>
    public const float WinceSeconds = 0.9f;

    /// <summary>How long a finished step keeps the patient smiling, in seconds.</summary>
    public const float SmileSeconds = 1.5f;

    /// <summary>The four patient objects (the shown one is the chosen patient's).</summary>
    public List<GameObject> character = [];

    /// <summary>True while the step going on hurts (a needle in, a knife cutting, a laser burning).</summary>
    public Func<bool> Hurting { get; set; } = static () => false;

    /// <summary>Counts that go up by one at each sharp moment (a stitch, a cut); each rise is a short wince.</summary>
    public List<Func<int>> Pricks { get; } = [];

    /// <summary>True once the treatment is over (its done button shows).</summary>
    public Func<bool> Finished { get; set; } = static () => false;

    private readonly List<int> _pricksSeen = [];
    private ParticleSystem? _stars;
    private bool _starsShowing;
    private float _winceLeft;
    private float _smileLeft;

    /// <summary>Takes the counts as they stand and finds the star burst.</summary>
    protected override void Start()
    {
        _pricksSeen.AddRange(Pricks.Select(p => p()));
        _stars = ClinicObjects.Find(Host, "StarParticles")?.GetComponent<ParticleSystem>();
    }

    /// <summary>After the frame's rules and gestures: picks the expression and shows it on the patient.</summary>
    protected override void LateUpdate()
    {
        var seconds = Time.DeltaTime;
        _winceLeft = Math.Max(0f, _winceLeft - seconds);
        _smileLeft = Math.Max(0f, _smileLeft - seconds);
        WatchPricks();
        WatchStars();
        var finished = Finished();
        var wince = !finished && (Hurting() || _winceLeft > 0f);
        var smile = !wince && (finished || _smileLeft > 0f);
        Show(wince, smile);
    }

    private void WatchPricks()
    {
        for (var i = 0; i < Pricks.Count; i++)
        {
            var now = Pricks[i]();
            if (now > _pricksSeen[i])
            {
                _winceLeft = WinceSeconds;
            }

            _pricksSeen[i] = now;
        }
    }

    private void WatchStars()
    {
        var showing = _stars is { ParticleCount: > 0 };
        if (showing && !_starsShowing)
        {
            _smileLeft = SmileSeconds;
        }

        _starsShowing = showing;
    }

    private void Show(bool wince, bool smile)
    {
        if (PatientBlink.Shown(character) is not { } patient)
        {
            return;
        }

        SetLayer(patient, "Wince", wince);
        SetLayer(patient, "Smile", smile);
    }

    private static void SetLayer(GameObject patient, string layer, bool on)
    {
        if (patient.Transform.Find(layer + patient.Name[^1])?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }
}
