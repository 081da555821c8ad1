using System.Collections;
using Engine.Core;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>The smile layer: smiles through frames 1 to 4, holds, smiles back, pauses 1 to 3 s, again.</summary>
public sealed class ExpressionSmile : Behaviour
{
    public Image? imgOfThis;
    public Sprite? spriteOfThis;

    /// <summary>Resource path prefix of the frames.</summary>
    public string strLocation = "";

    /// <summary>First frame: takes the image.</summary>
    protected override void Start() => imgOfThis = GetComponent<Image>();

    /// <summary>Starts the smile loop.</summary>
    public void Smile() => StartCoroutine(ExpressionAnimE());

    /// <summary>The smile loop, forever.</summary>
    public IEnumerator ExpressionAnimE()
    {
        while (true)
        {
            var pause = Random.Range(1, 4);
            for (var frame = 1; frame <= 4; frame++)
            {
                SetFrame(frame);
                yield return new WaitForSeconds(0.08f);
            }

            yield return new WaitForSeconds(2f);
            for (var frame = 4; frame >= 1; frame--)
            {
                SetFrame(frame);
                yield return new WaitForSeconds(0.08f);
            }

            yield return new WaitForSeconds(pause);
        }
    }

    private void SetFrame(int frame) => spriteOfThis = ExpressionLayer.ShowFrame(imgOfThis, strLocation, frame, spriteOfThis);
}
