using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Shell;

/// <summary>
/// Flashes the ambulance's red and blue lights: four quick red-blue swaps and a pause, then six flashes of both,
/// over and over. The flashing starts on the first frame and again at every later enable.
/// </summary>
public sealed class AmbulanceLight : Behaviour
{
    public GameObject? redLight;
    public GameObject? blueLight;
    public bool isFirstTime = true;

    /// <summary>First frame: starts the flashing.</summary>
    protected override void Start()
    {
        isFirstTime = false;
        StartCoroutine(Flash());
    }

    /// <summary>Later enables start the flashing again (the first enable comes before the first frame).</summary>
    protected override void OnEnable()
    {
        if (!isFirstTime)
        {
            StartCoroutine(Flash());
        }
    }

    private IEnumerator Flash()
    {
        while (true)
        {
            for (var n = 0; n < 4; n++)
            {
                Show(true, false);
                yield return new WaitForSeconds(0.1f);
                Show(false, true);
                yield return new WaitForSeconds(0.1f);
            }

            yield return new WaitForSeconds(0.5f);
            for (var n = 0; n < 6; n++)
            {
                Show(true, true);
                yield return new WaitForSeconds(0.1f);
                Show(false, false);
                yield return new WaitForSeconds(0.1f);
            }
        }
    }

    private void Show(bool red, bool blue)
    {
        redLight?.SetActive(red);
        blueLight?.SetActive(blue);
    }
}
