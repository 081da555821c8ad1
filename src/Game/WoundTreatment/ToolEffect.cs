using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using static Pellwick.GameConstants;

namespace Pellwick;

/// <summary>
/// A picture on a tool that shows it has been used (a stain it gathers): every tool contact makes it a little more
/// visible, up to 0.9.
/// </summary>
public sealed class ToolEffect : Behaviour
{
    /// <summary>The stain picture.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>Alpha added per contact.</summary>
    public float alphaIncreaseRate = 0.1f;

    /// <summary>First frame: finds its own picture.</summary>
    protected override void Start() => spriteRenderer = GetComponent<SpriteRenderer>();

    /// <summary>Listens to tool contacts while enabled.</summary>
    protected override void OnEnable() => toolAction += AlphaIncrease;

    /// <summary>Stops listening.</summary>
    protected override void OnDisable() => toolAction -= AlphaIncrease;

    /// <summary>Any contact makes the stain more visible over 0.2 s, whatever tool or wound it was.</summary>
    public void AlphaIncrease(ToolTag toolTag, Wound wound)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.TweenFade(Math.Clamp(spriteRenderer.Color.A + alphaIncreaseRate, 0f, 0.9f), 0.2f);
        }
    }
}
