using Engine.Core;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A dimmed cover behind a panel that slides on and off the screen (the rate panel): the nearer the panel is to its
/// place, the darker the cover, so the screen behind is dimmed while the panel asks and clear once it has gone.
/// </summary>
public sealed class DimBehindPanel : Behaviour
{
    /// <summary>The cover's alpha while the panel stands in its place.</summary>
    public const float FullAlpha = 0.7f;

    /// <summary>How far, in the panel's units, it goes before the cover is clear.</summary>
    public const float ClearAtDistance = 1100f;

    public Transform? panel;

    private Image? _image;

    /// <summary>First frame: the cover's picture.</summary>
    protected override void Start() => _image = GetComponent<Image>();

    /// <summary>After the panel's tweens: the cover follows how near the panel is.</summary>
    protected override void LateUpdate()
    {
        if (_image is null || panel is null)
        {
            return;
        }

        var nearness = Math.Clamp(1f - (panel.LocalPosition.Length() / ClearAtDistance), 0f, 1f);
        _image.Color = _image.Color with { A = FullAlpha * nearness };
        _image.RaycastTarget = nearness > 0.01f;
    }
}
