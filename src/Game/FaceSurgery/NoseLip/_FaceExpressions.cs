using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The nose patient's expression layer: frame animations of a smile and of a sad face over the face, four frames
/// each, 0.08 s a frame. The manager turns the patient sad at the start and smiling at the end; the needle plays a
/// short sad-in and sad-out at each stitch.
/// </summary>
public sealed class _FaceExpressions : Behaviour
{
    /// <summary>Frames of each expression.</summary>
    public const int FrameCount = 4;

    /// <summary>How long each expression frame shows.</summary>
    public const float FrameSeconds = 0.08f;

    /// <summary>The expression layer object.</summary>
    public GameObject? expression;

    public Image? expressionImage;

    /// <summary>Declared for the scene; the hold is the operations' argument.</summary>
    public float delay;

    /// <summary>The path prefix of the four smile frames.</summary>
    public string smileFaceLoacation = "";

    /// <summary>The path prefix of the four sad frames.</summary>
    public string sadFaceLoacation = "";

    /// <summary>First frame: the layer's image.</summary>
    protected override void Start() => expressionImage = expression?.GetComponent<Image>();

    /// <summary>Development builds only: S, A, D and F ask for the four expressions.</summary>
    protected override void Update()
    {
        if (!Host.Options.DevelopmentMode)
        {
            return;
        }

        var input = Host.Input;
        if (input.GetKeyDown(Key.S))
        {
            SmileExpression(1f);
        }
        else if (input.GetKeyDown(Key.A))
        {
            SadExpression(1f);
        }
        else if (input.GetKeyDown(Key.D))
        {
            StartCoroutine(nameof(SadExpressionStart1));
        }
        else if (input.GetKeyDown(Key.F))
        {
            StartCoroutine(nameof(SadExpressionStart2));
        }
    }

    /// <summary>A full smile held for <paramref name="delay"/> seconds.</summary>
    public void SmileExpression(float delay) => StartCoroutine(nameof(SmileExpressionStart), delay);

    /// <summary>A full sad face held for <paramref name="delay"/> seconds.</summary>
    public void SadExpression(float delay) => StartCoroutine(nameof(SadExpressionStart), delay);

    /// <summary>Smile frames 1 to 4, the hold, 4 back to 1, and the layer hidden 0.4 s later.</summary>
    public IEnumerator SmileExpressionStart(float delay)
    {
        yield return new WaitForSeconds(0.01f);
        Log.Info(smileFaceLoacation + "1");
        yield return FullExpression(smileFaceLoacation, delay);
    }

    /// <summary>Sad frames 1 to 4, the hold, 4 back to 1, and the layer hidden 0.4 s later.</summary>
    public IEnumerator SadExpressionStart(float delay)
    {
        yield return new WaitForSeconds(0.01f);
        Log.Info(sadFaceLoacation);
        yield return FullExpression(sadFaceLoacation, delay);
    }

    /// <summary>Sad-in: frames 1 to 4, ending on frame 4.</summary>
    public IEnumerator SadExpressionStart1()
    {
        yield return new WaitForSeconds(0.01f);
        Log.Info(sadFaceLoacation);
        yield return Frames(sadFaceLoacation, 1, 4);
    }

    /// <summary>Sad-out: frames 4 to 1, ending on frame 1 with the layer shown.</summary>
    public IEnumerator SadExpressionStart2()
    {
        yield return new WaitForSeconds(0.01f);
        yield return Frames(sadFaceLoacation, 4, 1);
    }

    /// <summary>Hides the image of the given object 0.4 s from now.</summary>
    public IEnumerator HideImage(GameObject layer)
    {
        yield return new WaitForSeconds(0.4f);
        if (layer.GetComponent<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    private IEnumerator FullExpression(string prefix, float hold)
    {
        yield return Frames(prefix, 1, 4);
        yield return new WaitForSeconds(hold);
        yield return Frames(prefix, 4, 1);
        if (expression is not null)
        {
            StartCoroutine(nameof(HideImage), expression);
        }
    }

    private IEnumerator Frames(string prefix, int first, int last)
    {
        var step = last >= first ? 1 : -1;
        for (var frame = first; frame != last + step; frame += step)
        {
            if (expressionImage is not null)
            {
                expressionImage.LoadSprite(prefix + frame);
                expressionImage.Enabled = true;
            }

            yield return new WaitForSeconds(FrameSeconds);
        }
    }
}
