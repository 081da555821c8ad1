using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// Makes the letters of a word hop one after another, 12 units up and back down to height 0, in a wave that starts
/// 1 s after the first frame and then every 2.2 s. Each wave keeps its own tween, so waves of long words that
/// overlap do not take each other's tweens away.
/// </summary>
public sealed class LettersAnimation : Behaviour
{
    /// <summary>The letters, in hop order.</summary>
    public List<GameObject> letters = [];

    /// <summary>The tween the latest wave put on a letter.</summary>
    public TweenPosition? tween;

    /// <summary>First frame: the waves start 1 s later and repeat every 2.2 s.</summary>
    protected override void Start() => InvokeRepeating(nameof(playAnimationStart), 1f, 2.2f);

    /// <summary>Starts one wave.</summary>
    public void playAnimationStart() => StartCoroutine(nameof(playAnimation));

    /// <summary>One wave over all letters: 0.1 s, then 0.16 s per letter.</summary>
    public IEnumerator playAnimation()
    {
        yield return new WaitForSeconds(0.1f);
        foreach (var letter in letters)
        {
            var start = letter.Transform.LocalPosition;
            yield return Hop(letter, start with { Y = start.Y + 12f });
            yield return new WaitForSeconds(0.01f);
            yield return Hop(letter, letter.Transform.LocalPosition with { Y = 0f });
        }
    }

    /// <summary>Half a hop; the letter is put at the tween's end before the tween is taken off.</summary>
    private IEnumerator Hop(GameObject letter, Vector3 to)
    {
        var own = TweenPosition.Add(letter, letter.Transform.LocalPosition, to, 0.05f);
        tween = own;
        yield return new WaitForSeconds(0.05f);
        own.Sample(1f);
        Destroy(own);
    }
}
