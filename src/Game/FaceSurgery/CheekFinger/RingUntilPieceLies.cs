using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The target ring on a skin dish: drawn while the dish waits for its piece, gone once the piece lies on it (then
/// the next tool's hint shows where that tool goes, and the dish does not compete with it).
/// </summary>
public sealed class RingUntilPieceLies : Behaviour
{
    /// <summary>The piece that shows lying on the dish once it was dropped there.</summary>
    public GameObject? piece;

    private Image? _image;

    /// <summary>First frame: the ring's picture.</summary>
    protected override void Start() => _image = GetComponent<Image>();

    /// <summary>Every frame: drawn while the piece is not there.</summary>
    protected override void LateUpdate()
    {
        _image?.Enabled = piece is null || !piece.ActiveSelf;
    }
}
