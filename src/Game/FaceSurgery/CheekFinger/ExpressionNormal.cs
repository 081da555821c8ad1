using System.Collections;
using Engine.Core;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>The eye-blink layer: blinks through frames 2, 3, 4 and back, then hides its image for 1 to 3 s.</summary>
public sealed class ExpressionNormal : Behaviour
{
    private static readonly int[] BlinkFrames = [2, 3, 4, 4, 3, 2];

    public Image? imgOfThis;
    public Sprite? spriteOfThis;

    /// <summary>Resource path prefix of the frames.</summary>
    public string strLocation = "";

    /// <summary>First frame: takes the image and starts blinking.</summary>
    protected override void Start()
    {
        imgOfThis = GetComponent<Image>();
        StartNormalEyeBlink();
    }

    /// <summary>Starts a blink loop (beside any other one already running).</summary>
    public void StartNormalEyeBlink() => StartCoroutine(ExpressionAnimE());

    /// <summary>The blink loop, forever: one blink of 0.3 s, then the eyes stay open for 1 to 3 s.</summary>
    public IEnumerator ExpressionAnimE()
    {
        while (true)
        {
            var pause = Random.Range(1, 4);
            foreach (var frame in BlinkFrames)
            {
                SetFrame(frame);
                yield return new WaitForSeconds(0.05f);
            }

            imgOfThis?.Enabled = false;
            yield return new WaitForSeconds(pause);
            imgOfThis?.Enabled = true;
        }
    }

    private void SetFrame(int frame) => spriteOfThis = ExpressionLayer.ShowFrame(imgOfThis, strLocation, frame, spriteOfThis);
}
