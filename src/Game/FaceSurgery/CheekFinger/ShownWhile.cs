using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A hint picture drawn only while its step is the one at hand, decided by the scene from the tools' state (a dish's
/// ring while the tool in hand goes to the dish next): whoever shows and hides the hint's object, the picture stays
/// out of sight at every other moment.
/// </summary>
public sealed class ShownWhile : Behaviour
{
    /// <summary>True while the hint's step is at hand; null draws the picture always.</summary>
    public Func<bool>? condition;

    private Image? _image;

    /// <summary>Draws the picture also while <paramref name="more"/> holds (a dish two tools go to, each at its step).</summary>
    public void AlsoWhile(Func<bool> more)
    {
        var before = condition;
        condition = before is null ? more : () => before() || more();
    }

    /// <summary>First frame: the hint's picture, set at once so it never shows for a frame out of its step.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        LateUpdate();
    }

    /// <summary>Every frame, after the tools have moved: drawn while the step is at hand.</summary>
    protected override void LateUpdate()
    {
        _image?.Enabled = condition?.Invoke() ?? true;
    }
}
