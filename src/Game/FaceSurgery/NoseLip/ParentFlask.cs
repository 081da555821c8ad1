using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The mixing flask: each tool poured into it fades in its own colour of the mix over 3 s.</summary>
public sealed class ParentFlask : Behaviour
{
    /// <summary>How long a colour takes to come in.</summary>
    public const float FadeSeconds = 3f;

    public Image? pink;
    public Image? pinkBlue;
    public Image? green;
    public GameObject? soapBubble;

    /// <summary>First frame: the flask is empty.</summary>
    protected override void Start()
    {
        foreach (var layer in new[] { pink, pinkBlue, green })
        {
            layer?.CrossFadeAlpha(0f, 0f, true);
        }
    }

    /// <summary>A tool over the flask, by its name: its colour fades in.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.GameObject.Name)
        {
            case "TestTubePink":
                pink?.CrossFadeAlpha(1f, FadeSeconds, true);
                FaceToolMoves.Show(soapBubble, true);
                break;
            case "TestTubeBlue":
                pinkBlue?.CrossFadeAlpha(1f, FadeSeconds, true);
                break;
            case "SiliconPowder":
                green?.CrossFadeAlpha(1f, FadeSeconds, true);
                break;
        }
    }
}
