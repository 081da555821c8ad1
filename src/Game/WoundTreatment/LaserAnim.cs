using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweening;

namespace Game.WoundTreatment;

/// <summary>The laser tip's animation: the laser lights up and its flame flickers between two pictures while it works.</summary>
public sealed class LaserAnim : Behaviour
{
    /// <summary>Seconds each flame picture shows.</summary>
    public const float FlameSeconds = 0.2f;

    /// <summary>The laser lit.</summary>
    public Sprite? laserOnSprite;

    /// <summary>The laser resting.</summary>
    public Sprite? laserOffSprite;

    /// <summary>The flame pictures (at least two).</summary>
    public List<Sprite> flames = [];

    /// <summary>The laser's picture.</summary>
    public SpriteRenderer? laserSpriteRenderer;

    /// <summary>The flame's picture.</summary>
    public SpriteRenderer? flameSpriteRenderer;

    /// <summary>The running flame loop, or null.</summary>
    public Tween? seq;

    /// <summary>Lights the laser and starts the flame loop; a loop already running is stopped first, so only one flickers.</summary>
    public void Animate()
    {
        StopFlames();
        SetSprite(laserSpriteRenderer, laserOnSprite);
        SetShown(flameSpriteRenderer, true);
        if (flames.Count < 2)
        {
            return;
        }

        var loop = this.CreateSequence();
        loop.AppendCallback(() => SetSprite(flameSpriteRenderer, flames[0]));
        loop.AppendInterval(FlameSeconds);
        loop.AppendCallback(() => SetSprite(flameSpriteRenderer, flames[1]));
        loop.AppendInterval(FlameSeconds);
        seq = loop.SetLoops(-1);
    }

    /// <summary>Puts the laser out: resting picture, the loop stopped, the flame hidden.</summary>
    public void StopAnim()
    {
        SetSprite(laserSpriteRenderer, laserOffSprite);
        StopFlames();
        SetShown(flameSpriteRenderer, false);
    }

    private void StopFlames()
    {
        seq?.Kill(complete: true);
        seq = null;
    }

    private static void SetSprite(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer is not null)
        {
            renderer.Sprite = sprite;
        }
    }

    private static void SetShown(SpriteRenderer? renderer, bool shown)
    {
        if (renderer is not null)
        {
            renderer.Enabled = shown;
        }
    }
}
