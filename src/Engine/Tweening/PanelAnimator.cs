using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Opens and closes a panel with its tween components: opening plays them forward, closing plays them in reverse,
/// and <see cref="IsOpen"/> tells which state the panel is in (it changes when the toggle is asked, not when the
/// animation ends). Which tweens make up the animation is scene data; with none set, those on the own object are used.
/// </summary>
public sealed class PanelAnimator : Behaviour
{
    /// <summary>The tween components that animate the panel; scene data.</summary>
    public List<TweenComponent> Animations { get; set; } = [];

    /// <summary>Whether the panel starts open; scene data.</summary>
    public bool StartsOpen { get; set; }

    /// <summary>True while the panel is open (or opening).</summary>
    [field: NotCopied]
    public bool IsOpen { get; private set; }

    /// <summary>Plays the opening animation when the panel is closed and the closing one when it is open.</summary>
    public void Toggle()
    {
        IsOpen = !IsOpen;
        foreach (var animation in Tweens())
        {
            animation.Play(IsOpen);
        }
    }

    /// <summary>Opens the panel unless it is open already.</summary>
    public void Open()
    {
        if (!IsOpen)
        {
            Toggle();
        }
    }

    /// <summary>Closes the panel unless it is closed already.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            Toggle();
        }
    }

    /// <summary>Takes the scene's starting state.</summary>
    protected internal override void Awake() => IsOpen = StartsOpen;

    private IEnumerable<TweenComponent> Tweens() =>
        Animations.Count > 0 ? Animations.Where(a => a.IsAlive()) : GetComponents<TweenComponent>();
}
