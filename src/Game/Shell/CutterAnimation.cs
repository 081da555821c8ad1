using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.Shell;

/// <summary>Loops five pictures at 20 a second on a canvas image, from 0.1 s after its first frame.</summary>
public sealed class CutterAnimation : Behaviour
{
    public string imageLoc = "";
    public Image? movingImage;

    /// <summary>The next frame number, 1 to 5.</summary>
    public int i = 1;

    /// <summary>First frame: starts the loop.</summary>
    protected override void Start() => StartCoroutine(Frames());

    private IEnumerator Frames()
    {
        yield return new WaitForSeconds(0.1f);
        while (true)
        {
            movingImage?.LoadSprite(imageLoc + i.ToString(CultureInfo.InvariantCulture));
            yield return new WaitForSeconds(0.05f);
            i = (i % 5) + 1;
        }
    }
}
