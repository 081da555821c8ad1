using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The mixing flask: each tool poured in fades its colour layer in over 3 s; the pink tube also brings bubbles.</summary>
public sealed class ParentFlask : Behaviour
{
    /// <summary>How long a colour layer takes to come in.</summary>
    public const float LayerSeconds = 3f;

    public Image? pink;
    public Image? pinkBlue;
    public Image? green;
    public GameObject? soapBubble;

    /// <summary>Created: all three layers clear.</summary>
    protected override void Start()
    {
        foreach (var layer in new[] { pink, pinkBlue, green })
        {
            if (layer is not null)
            {
                layer.Color = layer.Color with { A = 0f };
            }
        }
    }

    /// <summary>A tool touches the flask: its layer fades in, by the tool's name.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.GameObject.Name)
        {
            case "TestTubePink":
                FadeIn(pink);
                soapBubble?.SetActive(true);
                break;
            case "TestTubeBlue":
                FadeIn(pinkBlue);
                break;
            case "SiliconPowder":
                FadeIn(green);
                break;
        }
    }

    private static void FadeIn(Image? layer) => layer?.TweenFade(1f, LayerSeconds).SetUpdate(true);
}
