using System.Collections;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Game.WoundTreatment;

/// <summary>
/// On the bright-cream tool's tip: switches the mask painter on while the tip works, and once the painter reports the
/// mask done lets the cream dry, once: the wet layer fades out while the dry mask fades in, and the colliders of the
/// tip and the mask are switched off. From then on the tip leaves the painter alone, so the finished mask stays.
/// </summary>
public sealed class maskingONoff : Behaviour
{
    /// <summary>Seconds the wet cream takes to dry.</summary>
    public const float DrySeconds = 5f;

    /// <summary>The mask object that carries the painter and its collider.</summary>
    public GameObject? masks;

    /// <summary>The mask's hint marker.</summary>
    public GameObject? MaskHint;

    /// <summary>The dried mask, faded in at the end.</summary>
    public GameObject? Drymask;

    /// <summary>The wet cream layer, faded out and hidden at the end.</summary>
    public GameObject? Wetparent;

    /// <summary>The cream started drying.</summary>
    public static event Action? MaskspriteOff;

    private bool _dried;

    /// <summary>Every frame while the tip is shown: the painter stays on until the mask is done, which starts the drying.</summary>
    protected override void Update()
    {
        if (_dried)
        {
            return;
        }

        checkToolOn();
        if (Painter is { isDone: true })
        {
            Dry();
        }
    }

    /// <summary>Switches the painter on (which clears it when it was off).</summary>
    public void checkToolOn()
    {
        if (!_dried && Painter is { } painter)
        {
            painter.Enabled = true;
        }
    }

    /// <summary>Switches the painter off.</summary>
    public void checkToolOff()
    {
        if (Painter is { } painter)
        {
            painter.Enabled = false;
        }
    }

    /// <summary>The drying: the mask-done event, then the wet layer is hidden once it has faded.</summary>
    public IEnumerator AfterWetmask()
    {
        MaskspriteOff?.Invoke();
        yield return new WaitForSeconds(DrySeconds);
        Wetparent?.SetActive(false);
    }

    /// <summary>Drops every listener, for a new game.</summary>
    internal static void ResetRun() => MaskspriteOff = null;

    private TexturePainting? Painter => masks?.GetComponent<TexturePainting>();

    private void Dry()
    {
        _dried = true;
        MaskHint?.SetActive(false);
        Wetparent?.GetComponent<SpriteRenderer>()?.TweenFade(0f, DrySeconds);
        SwitchOff(GetComponent<Collider2D>());
        Drymask?.GetComponent<SpriteRenderer>()?.TweenFade(1f, DrySeconds).SetEase(Ease.Linear);
        SwitchOff(masks?.GetComponent<Collider2D>());
        StartCoroutine(AfterWetmask());
    }

    private static void SwitchOff(Collider2D? collider)
    {
        if (collider is not null)
        {
            collider.Enabled = false;
        }
    }
}
