using Engine.Core;
using Engine.UI;

namespace Game.Monetization;

/// <summary>
/// Put on a backdrop that frames the medium rectangle. The stand-in network draws its test ads above every scene,
/// so the frame is drawn there with the ad, as one piece: never an empty frame without the ad, and never the ad
/// without its frame when a fade or a popup covers the backdrop's own layer. While its object is active the backdrop
/// asks for the frame; the picture itself is painted by the test-ad overlay.
/// </summary>
public sealed class TestAdFrame : Behaviour
{
    private Image? _image;
    private Canvas? _canvas;

    /// <summary>The frame's picture.</summary>
    public Image? Picture => _image;

    /// <summary>The sorting order of the backdrop's canvas: of two frames asked for, the higher one is drawn.</summary>
    public int Order => _canvas?.SortingOrder ?? 0;

    /// <summary>When created: the frame's picture and canvas.</summary>
    protected override void Awake()
    {
        _image = GetComponent<Image>();
        _canvas = GetComponentInParent<Canvas>();
        _image?.Enabled = false;
    }

    /// <summary>Whenever the backdrop is shown: its own layer stays clear from the first frame.</summary>
    protected override void OnEnable() => _image?.Enabled = false;

    /// <summary>After every frame's updates: the backdrop's own layer stays clear; the overlay draws the frame.</summary>
    protected override void LateUpdate() => _image?.Enabled = false;
}
