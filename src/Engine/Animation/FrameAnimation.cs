using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Swaps the pictures of a sprite renderer or canvas image through numbered resources: "prefix1", "prefix2", ...
/// (or a list of literal paths). It runs as a timed sequence in scaled time: the first picture shows when play
/// starts (after the start delay), each next one a frame length later, measured from the frame the previous one
/// showed, so a long frame shows every picture in turn rather than skipping. A picture that is missing leaves the
/// target without one. Hiding the object stops it; it plays again from the first picture when shown with
/// <see cref="PlayOnEnable"/>.
/// </summary>
public sealed class FrameAnimation : Behaviour
{
    [NotCopied]
    private Coroutine? _run;

    /// <summary>Resource path before the frame number ("Cheeks/Leg/Blood/blood").</summary>
    public string ResourcePrefix { get; set; } = "";

    /// <summary>Number of the first picture.</summary>
    public int FirstNumber { get; set; } = 1;

    /// <summary>How many numbered pictures there are.</summary>
    public int FrameCount { get; set; }

    /// <summary>Literal resource paths; when set they are used instead of the numbered ones.</summary>
    public List<string> FramePaths { get; set; } = [];

    /// <summary>Seconds each picture shows.</summary>
    public float FrameSeconds { get; set; } = 0.05f;

    /// <summary>Pictures a second (the inverse of <see cref="FrameSeconds"/>).</summary>
    public float FramesPerSecond
    {
        get => FrameSeconds > 0f ? 1f / FrameSeconds : 0f;
        set => FrameSeconds = value > 0f ? 1f / value : 0f;
    }

    /// <summary>Seconds between play and the first picture.</summary>
    public float StartDelaySeconds { get; set; }

    /// <summary>When true the pictures repeat until stopped; otherwise the last one stays and the animation ends.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Plays from the first picture each time the component becomes enabled and active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The renderer whose picture is swapped (this object's when not set).</summary>
    public SpriteRenderer? TargetRenderer { get; set; }

    /// <summary>The canvas image whose picture is swapped, when there is no renderer (this object's when not set).</summary>
    public Image? TargetImage { get; set; }

    /// <summary>Runs when an animation that does not loop has shown its last picture for a frame length.</summary>
    public GameEvent Finished { get; set; } = new();

    /// <summary>True from play until stopped, hidden, or (without loop) finished.</summary>
    public bool IsPlaying => _run is { IsRunning: true };

    /// <summary>Index of the picture showing (0 for the first), or -1 before the first shows.</summary>
    public int CurrentFrame { get; private set; } = -1;

    /// <summary>The resource paths played, in order.</summary>
    public IReadOnlyList<string> Paths => FramePaths.Count > 0
        ? FramePaths
        : Enumerable.Range(FirstNumber, Math.Max(0, FrameCount))
            .Select(n => ResourcePrefix + n.ToString(CultureInfo.InvariantCulture))
            .ToArray();

    /// <summary>Plays from the first picture (again, when already playing).</summary>
    public void Play()
    {
        Stop();
        CurrentFrame = -1;
        _run = StartCoroutine(Run(Paths));
    }

    /// <summary>Stops where it is; the picture showing stays.</summary>
    public void Stop()
    {
        StopCoroutine(_run);
        _run = null;
    }

    /// <summary>Plays from the first picture when playing on enable.</summary>
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <summary>Stops when the component is disabled or its object hidden.</summary>
    protected internal override void OnDisable() => Stop();

    private IEnumerator Run(IReadOnlyList<string> paths)
    {
        if (paths.Count == 0)
        {
            yield break;
        }

        if (StartDelaySeconds > 0f)
        {
            yield return new WaitForSeconds(StartDelaySeconds);
        }

        do
        {
            for (var i = 0; i < paths.Count; i++)
            {
                Show(i, paths[i]);
                yield return FrameSeconds > 0f ? new WaitForSeconds(FrameSeconds) : null;
            }
        }
        while (Loop);

        _run = null;
        Finished.Invoke();
    }

    private void Show(int index, string path)
    {
        CurrentFrame = index;
        var sprite = Host.Resources.LoadSprite(path);
        var renderer = TargetRenderer ?? GetComponent<SpriteRenderer>();
        if (renderer is not null)
        {
            renderer.Sprite = sprite;
        }
        else if ((TargetImage ?? GetComponent<Image>()) is { } image)
        {
            image.Sprite = sprite;
        }
    }
}
