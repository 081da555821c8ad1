using Engine.Core;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// Says why the pill turns red: while it touches a wall, and a moment after, a little card asks the player to keep
/// off the walls.
/// </summary>
public sealed class WallWarning : Behaviour
{
    /// <summary>How long the card stays after the pill has left the wall.</summary>
    public const float LingerSeconds = 1f;

    /// <summary>The pill.</summary>
    public Tablet? pill;

    /// <summary>The card with its words, hidden until the pill touches a wall.</summary>
    public GameObject? card;

    /// <summary>The game's result popups: while one is up, the card stays out of sight behind it.</summary>
    public GameObject?[] popups = [];

    private float _sinceTouch = float.MaxValue;

    /// <summary>Every frame, after the pill's tint is set: the card shows while the pill is on a wall and a moment after, unless the game is over.</summary>
    protected override void LateUpdate()
    {
        var touching = pill?.srOfTablet is { } look && look.Color == Tablet.PipeTint;
        _sinceTouch = touching ? 0f : _sinceTouch + Time.DeltaTime;
        var shown = _sinceTouch <= LingerSeconds && !popups.Any(p => p is { ActiveSelf: true });
        if (card is not null && card.ActiveSelf != shown)
        {
            card.SetActive(shown);
        }
    }
}
