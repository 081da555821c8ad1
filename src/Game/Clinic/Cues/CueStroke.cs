using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Clinic.Cues;

/// <summary>
/// Re-aims a hint hand's stroke when the step it serves changes: the first stroke whose step is on sets the hand's
/// bob, so one hand shows rubbing the cotton and then drawing the knife along its cut, each where it happens. While a
/// step that the hand does not serve is on, the hand stays hidden, so it never lingers over a spot already done.
/// </summary>
public sealed class CueStroke : Behaviour
{
    private readonly List<(Func<bool> When, Vector3 From, Vector3 To)> _strokes = [];
    private readonly List<Func<bool>> _quiet = [];
    private int _current = -1;
    private bool _silenced;

    /// <summary>
    /// Keeps the hint hidden while <paramref name="when"/> holds (and shows it again after, if it was showing), and
    /// returns the component for chaining.
    /// </summary>
    public CueStroke QuietWhile(Func<bool> when)
    {
        _quiet.Add(when);
        return this;
    }

    /// <summary>Adds a stroke for a step, and returns the component for chaining in scene builders.</summary>
    public CueStroke During(Func<bool> when, Vector2 from, Vector2 to)
    {
        _strokes.Add((when, new Vector3(from, 0f), new Vector3(to, 0f)));
        return this;
    }

    /// <summary>After the frame's rules: aims the bob at the stroke of the step that is on.</summary>
    protected override void LateUpdate()
    {
        if (GetComponent<Engine.UI.Image>() is { } image)
        {
            var quiet = _quiet.Exists(q => q());
            if (quiet && image.Enabled)
            {
                image.Enabled = false;
                _silenced = true;
            }
            else if (!quiet && _silenced)
            {
                // The hand was shown when it was silenced; it comes back once the step that silenced it is over.
                image.Enabled = true;
                _silenced = false;
            }
        }

        var index = _strokes.FindIndex(s => s.When());
        if (index < 0 || GetComponent<TweenPosition>() is not { } bob)
        {
            _current = index;
            return;
        }

        // A row may aim the same hand elsewhere meanwhile; the step that is on keeps it on its own stroke.
        bob.From = _strokes[index].From;
        bob.To = _strokes[index].To;
        if (index != _current)
        {
            _current = index;
            Transform.LocalPosition = bob.From;
        }
    }
}
