using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A message box that types out the text the scene wrote into it, after a short pause, and then stretches, squashes
/// and flies up off the screen. A tap skips the typing and sends it away at once.
/// </summary>
public sealed class PopUpParent : Behaviour
{
    /// <summary>How much faster than the frame time the typing clock runs.</summary>
    public const float ClockSpeed = 8f;

    /// <summary>The box that is scaled and moved when the popup leaves.</summary>
    public GameObject? popUp;

    /// <summary>The text control whose text is typed out.</summary>
    public Text? txtString;

    /// <summary>The full message, taken from the text control on the first frame.</summary>
    public string strOfTxt = "";

    /// <summary>Characters per unit of the typing clock.</summary>
    public float wordsPerSecond = 6f;

    /// <summary>The typing clock.</summary>
    public float timeElapsed;

    /// <summary>True while typing runs.</summary>
    public bool textAnimBool;

    /// <summary>Hidden when the popup has left.</summary>
    public GameObject? trans;

    /// <summary>True once <see cref="PopUpRemove"/> has run.</summary>
    public bool removeCalled;

    /// <summary>First frame: takes the message, clears the text and waits before typing.</summary>
    protected override void Start()
    {
        strOfTxt = txtString?.Value ?? "";
        txtString?.Value = "";
        StartCoroutine(MoveInE());
    }

    /// <summary>Types on by the scaled frame time.</summary>
    protected override void Update()
    {
        if (!textAnimBool)
        {
            return;
        }

        timeElapsed += Time.DeltaTime * ClockSpeed;
        txtString?.Value = GetWords(strOfTxt, timeElapsed * wordsPerSecond);
    }

    /// <summary>The tap: shows the whole message and sends the box away, once.</summary>
    public void PopUpRemove()
    {
        if (removeCalled)
        {
            return;
        }

        removeCalled = true;
        textAnimBool = false;
        txtString?.Value = strOfTxt;
        StartCoroutine(MoveBackE());
    }

    /// <summary>The prefix of the text shown for a count; reaching the end stops the typing and starts the leave.</summary>
    public string GetWords(string text, float count)
    {
        for (var i = 0; i < text.Length; i++)
        {
            count -= 1f;
            if (count <= 0f)
            {
                return text[..i];
            }

            if (i == text.Length - 1)
            {
                FinishTyping();
            }
        }

        return text;
    }

    /// <summary>The pause before typing.</summary>
    public IEnumerator MoveInE()
    {
        yield return new WaitForSeconds(1.5f);
        textAnimBool = true;
    }

    /// <summary>The leave: stretch, squash and fly up, then hide.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.2f);
        popUp?.Transform.TweenScale(new Vector3(1f, 1.2f, 1f), 0.2f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.17f);
        popUp?.Transform.TweenScale(new Vector3(1f, 0.9f, 1f), 0.2f).SetEase(Ease.OutBack);
        popUp?.Transform.TweenLocalMove(new Vector3(0f, 1600f, 0f), 0.5f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.4f);
        trans?.SetActive(false);
    }

    private void FinishTyping()
    {
        textAnimBool = false;
        if (!removeCalled)
        {
            StartCoroutine(MoveBackE());
        }
    }
}
