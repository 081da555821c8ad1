using System.Collections;
using Engine.Core;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The pain layer: the pain face coming on, going back, or one whole wince. A running sequence holds off a second
/// direct start; showing the layer clears that guard.
/// </summary>
public sealed class ExpressionPain : Behaviour
{
    public Image? imgOfThis;
    public Sprite? spriteOfThis;

    /// <summary>Resource path prefix of the frames.</summary>
    public string strLocation = "";

    /// <summary>True while a pain sequence of this layer runs.</summary>
    public bool isRunning;

    /// <summary>First frame: takes the image.</summary>
    protected override void Start() => imgOfThis = GetComponent<Image>();

    /// <summary>Shown: a new pain request starts from its first frame.</summary>
    protected override void OnEnable() => isRunning = false;

    /// <summary>Starts the pain face coming on.</summary>
    public void PainStart() => StartCoroutine(ExpressionPainStartE());

    /// <summary>Starts the pain face going back.</summary>
    public void PainReturn() => StartCoroutine(ExpressionPainReturnE());

    /// <summary>Starts one whole wince.</summary>
    public void PainAnimation() => StartCoroutine(ExpressionAnimE());

    /// <summary>Frames 1 to 4, 0.08 s each; frame 4 stays.</summary>
    public IEnumerator ExpressionPainStartE() => Guarded(Frames([1, 2, 3, 4], 0.08f));

    /// <summary>Frames 4 to 1, 0.08 s each; frame 1 stays.</summary>
    public IEnumerator ExpressionPainReturnE() => Guarded(Frames([4, 3, 2, 1], 0.08f));

    /// <summary>In, hold 2 s, out, then a pause of 1 to 3 s.</summary>
    public IEnumerator ExpressionAnimE() => Guarded(Wince());

    private IEnumerator Wince()
    {
        var pause = Random.Range(1, 4);
        yield return Frames([1, 2, 3, 4], 0.05f);
        yield return new WaitForSeconds(2f);
        yield return Frames([4, 3, 2, 1], 0.05f);
        yield return new WaitForSeconds(pause);
    }

    private IEnumerator Guarded(IEnumerator body)
    {
        if (isRunning)
        {
            yield break;
        }

        isRunning = true;
        yield return body;
        isRunning = false;
    }

    private IEnumerator Frames(int[] frames, float seconds)
    {
        foreach (var frame in frames)
        {
            SetFrame(frame);
            yield return new WaitForSeconds(seconds);
        }
    }

    /// <summary>
    /// A pain request can come before the layer's first frame (the layer shown in the same frame as the request);
    /// that frame is skipped rather than written to an image the layer has not taken yet.
    /// </summary>
    private void SetFrame(int frame)
    {
        if (imgOfThis is null)
        {
            Log.Once(Engine.Diagnostics.LogLevel.Warning, "ExpressionPain.NotReady", "Pain frame skipped: the pain layer is not ready yet.");
            return;
        }

        spriteOfThis = ExpressionLayer.ShowFrame(imgOfThis, strLocation, frame, spriteOfThis);
    }
}
