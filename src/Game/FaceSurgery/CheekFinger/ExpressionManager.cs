using Engine.Core;
using Engine.Input;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The patient's face: an eye blink that runs all the time, a pain face while a tool hurts and a smile when the level
/// is won, drawn by three overlay layers. Each operation hides some layers and shows others; hiding a layer stops
/// its frames, showing it starts the layer's own sequence afresh.
/// </summary>
public sealed class ExpressionManager : Behaviour
{
    public GameObject? expressionNormalEyeBlink;
    public GameObject? expressionPain;
    public GameObject? expressionSmile;
    public ExpressionPain? _expressionPain;
    public ExpressionSmile? _expressionSmile;
    public ExpressionNormal? _expressionNormal;

    /// <summary>Created: takes the three layers and starts the eye blink 1 s later.</summary>
    protected override void Awake()
    {
        _expressionPain = expressionPain?.GetComponent<ExpressionPain>();
        _expressionSmile = expressionSmile?.GetComponent<ExpressionSmile>();
        _expressionNormal = expressionNormalEyeBlink?.GetComponent<ExpressionNormal>();
        Invoke(nameof(NormalEyeBlinkStart), 1f);
    }

    /// <summary>Development builds only: A to H try the six faces.</summary>
    protected override void Update()
    {
        if (!Host.Options.DevelopmentMode)
        {
            return;
        }

        RunOnKey(Key.A, PainStart);
        RunOnKey(Key.S, PainStop);
        RunOnKey(Key.D, Smile);
        RunOnKey(Key.F, PainAnimation);
        RunOnKey(Key.G, NormalEyeBlinkStart);
        RunOnKey(Key.H, NormalEyeBlinkStop);
    }

    /// <summary>The pain face comes on and holds its last frame.</summary>
    public void PainStart()
    {
        Hide(expressionPain, expressionSmile, expressionNormalEyeBlink);
        expressionPain?.SetActive(true);
        _expressionPain?.PainStart();
    }

    /// <summary>The pain face goes back to calm and the eye blink starts again.</summary>
    public void PainStop()
    {
        Hide(expressionPain, expressionSmile, expressionNormalEyeBlink);
        expressionPain?.SetActive(true);
        _expressionPain?.PainReturn();
        StartBlink();
    }

    /// <summary>One whole wince with the eye blink running.</summary>
    public void PainAnimation()
    {
        Hide(expressionPain, expressionSmile);
        expressionPain?.SetActive(true);
        _expressionPain?.PainAnimation();
        StartBlink();
    }

    /// <summary>Only the eye blink.</summary>
    public void NormalEyeBlinkStart()
    {
        Hide(expressionPain, expressionSmile, expressionNormalEyeBlink);
        StartBlink();
    }

    /// <summary>No overlay at all until the next operation.</summary>
    public void NormalEyeBlinkStop() => Hide(expressionPain, expressionSmile, expressionNormalEyeBlink);

    /// <summary>The smile loop with the eye blink running.</summary>
    public void Smile()
    {
        Hide(expressionPain, expressionSmile);
        expressionSmile?.SetActive(true);
        _expressionSmile?.Smile();
        StartBlink();
    }

    private void StartBlink()
    {
        expressionNormalEyeBlink?.SetActive(true);
        _expressionNormal?.StartNormalEyeBlink();
    }

    private void RunOnKey(Key key, Action operation)
    {
        if (Host.Input.GetKeyDown(key))
        {
            operation();
        }
    }

    private static void Hide(params GameObject?[] layers)
    {
        foreach (var layer in layers)
        {
            layer?.SetActive(false);
        }
    }
}
