using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>Blinks a closed-eyes canvas image: closed 0.1 s, open 0.1 s plus 1 or 2 s, over and over.</summary>
public sealed class EyeBlinkCanvas : Behaviour
{
    public Image? imgOfEyeBlink;
    public int ran;
    public bool isFirstTimeRunningScript = true;

    /// <summary>First frame: finds the image and starts blinking.</summary>
    protected override void Start()
    {
        imgOfEyeBlink = GetComponent<Image>();
        StartCoroutine(Blink());
        isFirstTimeRunningScript = false;
    }

    /// <summary>Later enables start blinking again; the first comes before the first frame, so one loop runs at a time.</summary>
    protected override void OnEnable()
    {
        if (!isFirstTimeRunningScript)
        {
            StartCoroutine(Blink());
        }
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            ran = Random.Range(1, 3);
            SetClosed(true);
            yield return new WaitForSeconds(0.1f);
            SetClosed(false);
            yield return new WaitForSeconds(0.1f);
            yield return new WaitForSeconds(ran);
        }
    }

    private void SetClosed(bool closed)
    {
        if (imgOfEyeBlink is not null)
        {
            imgOfEyeBlink.Enabled = closed;
        }
    }
}
