using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Clinic.Cues;

/// <summary>
/// Re-aims a hint hand's stroke when the step it serves changes: the first stroke whose step is on sets the hand's
/// bob, so one hand shows rubbing the cotton and then drawing the knife along its cut, each where it happens.
/// </summary>
public sealed class CueStroke : Behaviour
{
    private readonly List<(Func<bool> When, Vector3 From, Vector3 To)> _strokes = [];
    private int _current = -1;

    /// <summary>Adds a stroke for a step, and returns the component for chaining in scene builders.</summary>
    public CueStroke During(Func<bool> when, Vector2 from, Vector2 to)
    {
        _strokes.Add((when, new Vector3(from, 0f), new Vector3(to, 0f)));
        return this;
    }

    /// <summary>After the frame's rules: aims the bob at the stroke of the step that is on.</summary>
    protected override void LateUpdate()
    {
        var index = _strokes.FindIndex(s => s.When());
        if (index < 0 || index == _current || GetComponent<TweenPosition>() is not { } bob)
        {
            return;
        }

        _current = index;
        bob.From = _strokes[index].From;
        bob.To = _strokes[index].To;
        Transform.LocalPosition = bob.From;
    }
}
