using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Shell;

/// <summary>
/// Sweeps the shine of its own canvas element from 0 to 1, then pauses and sweeps again. Disabling stops the sweep
/// where it is, and the next enable finishes it from there after the start wait.
/// </summary>
public sealed class SliderShineAnim : Behaviour
{
    public float startWaitTime;
    public float repeatWaitTime = 8f;
    public float start;
    public float speed = 1f;

    /// <summary>Each enable: waits the start wait, then sweeps.</summary>
    protected override void OnEnable() => StartCoroutine(BeginAfterWait());

    /// <summary>Stops the sweep; <see cref="start"/> keeps its value.</summary>
    protected override void OnDisable() => StopCoroutine(nameof(StartSlide));

    /// <summary>One sweep, frame by frame, then the pause and the next sweep.</summary>
    public IEnumerator StartSlide()
    {
        var shine = GetComponent<ShineEffect>();
        while (start <= 1f)
        {
            yield return new WaitForEndOfFrame();
            start += Time.DeltaTime * speed;
            Show(shine, Math.Clamp(start, 0f, 1f));
        }

        start = 0f;
        Show(shine, 0f);
        yield return new WaitForSeconds(repeatWaitTime);
        StartCoroutine(nameof(StartSlide));
    }

    private IEnumerator BeginAfterWait()
    {
        yield return new WaitForSeconds(startWaitTime);
        StartCoroutine(nameof(StartSlide));
    }

    private static void Show(ShineEffect? shine, float location)
    {
        if (shine is not null)
        {
            shine.location = location;
            shine.Refresh();
        }
    }
}
