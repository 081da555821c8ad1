using Engine.Core;
using Engine.UI;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Put on a backdrop that frames the medium rectangle: the frame is drawn only while a medium rectangle is on
/// screen, so the test ad and its frame appear together, whole, or not at all (never an empty frame).
/// </summary>
public sealed class TestAdFrame : Behaviour
{
    private Image? _image;

    /// <summary>When created: the frame's picture.</summary>
    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>After every frame's updates, as the overlay places the ad: the frame follows it.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null)
        {
            _image.Enabled = MediumRectangleShown();
        }
    }

    private static bool MediumRectangleShown() =>
        GameSession.Services.Admob.Banners.Concat(GameSession.Services.Max.Banners).Any(b => b.Format == AdFormat.MediumRectangle);
}
