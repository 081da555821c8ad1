using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The hand tray that slides in for each of the tweezer's catches: touched by the closed tweezer it takes the item
/// (the tweezer opens, the item lies in the tray), slides out half a second later and lets the tweezer take the next
/// one a second later. The second catch sends the tweezer home.
/// </summary>
public sealed class Stomach_HandTray : Behaviour
{
    /// <summary>The local x the tray waits at, outside the picture.</summary>
    public const float OutX = 5f;

    /// <summary>The tweezer's tray icon (its child 0 is the moving tweezer).</summary>
    public GameObject? tweezer;

    /// <summary>Items received.</summary>
    public int tweezed;

    public Stomach_Tweezer? _tweezer;

    /// <summary>Which tray child shows each closed tweezer's item.</summary>
    private static int? SlotOf(string closedTweezer) => closedTweezer switch
    {
        "fish_tweezer" or "tweezer_purple1" => 0,
        "shell_tweezer" or "tweezer_purple2" => 1,
        _ => null,
    };

    /// <summary>First frame: takes the tweezer's component.</summary>
    protected override void Start() => _tweezer = tweezer?.GetComponent<Stomach_Tweezer>();

    /// <summary>The tray slides in, empty, ready to take a catch.</summary>
    public void BringTray()
    {
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), true);
        SetSlots(false);
        NamedTween.MoveTo(GameObject, TweenArgs.Of("x", 0f, "time", 0.5f, "islocal", true, "easetype", Ease.OutBack));
    }

    /// <summary>The tray slides out again.</summary>
    public void TrayBack() =>
        NamedTween.MoveTo(GameObject, TweenArgs.Of("x", OutX, "time", 0.5f, "islocal", true, "easetype", Ease.InBack));

    /// <summary>The tweezer can take its next item.</summary>
    public void EnableTweezer()
    {
        if (tweezer is not null && CarriedToolParts.FirstChild(tweezer.Transform) is { } moving)
        {
            SpriteToolMoves.SetCollider(moving.GetComponent<BoxCollider2D>(), true);
        }
    }

    /// <summary>A closed tweezer with its item: the item goes into the tray and the tweezer opens.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (SlotOf(other.Name) is not { } slot)
        {
            return;
        }

        SpriteToolMoves.SetRenderer(other.Transform.Parent?.GameObject.GetComponent<SpriteRenderer>(), true);
        SpriteToolMoves.SetRenderer(other.GetComponent<SpriteRenderer>(), false);
        other.GameObject.SetActive(false);
        Transform.GetChild(slot).GameObject.SetActive(true);
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        Invoke(nameof(TrayBack), 0.5f);
        Invoke(nameof(EnableTweezer), 1f);
        tweezed++;
        if (tweezed == 2)
        {
            _tweezer?.StartCoroutine(nameof(Stomach_Tweezer.TweezerBack));
        }

        Cheer(other);
    }

    private static void Cheer(Collider2D closedTweezer)
    {
        var sound = SoundControllerMulti.Live;
        if (closedTweezer.Name is "fish_tweezer" or "shell_tweezer")
        {
            sound?.particlesEffect();
        }
        else
        {
            ToolsManager.Live?.PlayFinishParticles(closedTweezer.Transform.Parent?.GameObject, System.Numerics.Vector3.Zero);
        }

        sound?.PlayMetalSound();
    }

    private void SetSlots(bool shown)
    {
        for (var i = 0; i < 2 && i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(shown);
        }
    }
}
