using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Game;
using Game.EmergencyRoom.Kit;
using Tessaly;
using Tessaly.Scripts.Other;

namespace Common;

/// <summary>
/// The cotton swab that wipes dirt spots off the patient: held onto a spot it stays there and rubs it, the spot
/// fading a step every 0.5 s while the progress bar fills, until it is clean and fades away with a sparkle; then the
/// cotton goes back to the tray for the next spot. After the last spot the tray moves on.
/// </summary>
public sealed class Cotton : Behaviour
{
    /// <summary>Seconds between two rubs.</summary>
    public const float RubSeconds = 0.5f;

    /// <summary>How a spot wears under the rubbing: 0.2 a rub while it shows at 0.4 or more, then it fades out.</summary>
    public static readonly SpotWear Wear = SpotWear.Rubbed(0.2f, 0.4f, new TargetMark(0), 0.5f);

    /// <summary>The number of dirt spots of the scene.</summary>
    public int total_collisions;

    /// <summary>Spots cleaned so far.</summary>
    public int current_collision;

    public ToolsManager? _toolManager;

    /// <summary>The dirt hint, hidden at the first touch.</summary>
    public GameObject? hint;

    /// <summary>The drag component on the same object, which takes the tool home at the end.</summary>
    public MoveTool? _moveTool;

    /// <summary>The share of the bar one rub adds.</summary>
    public float progressAmount;

    /// <summary>Set once the bar has come in for this cotton.</summary>
    public bool Once;

    /// <summary>The rubbing cotton shown on the spot while it is rubbed.</summary>
    public GameObject? cottonAnimation;

    /// <summary>The held cotton's picture, hidden while the rubbing cotton works.</summary>
    public SpriteRenderer? movingCottonSprite;

    /// <summary>The cotton's drag component, held still and let go around each spot.</summary>
    public MoveTool? moveTool;

    /// <summary>First arrival: takes the manager and its drag component.</summary>
    protected override void Start()
    {
        _toolManager = FindObjectOfType<ToolsManager>();
        _moveTool = GetComponent<MoveTool>();
    }

    /// <summary>A dirt spot touched: the held cotton stops there and the rubbing starts.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.CottonColliderTag))
        {
            return;
        }

        hint?.SetActive(false);
        if (!Once)
        {
            Once = true;
            ProgressBar.Live?.BarArrive();
        }

        SpriteToolMoves.SetRenderer(movingCottonSprite, false);
        if (moveTool is not null)
        {
            moveTool.canMove = false;
        }

        if (cottonAnimation is not null)
        {
            cottonAnimation.Transform.SetParent(other.Transform, true);
            cottonAnimation.Transform.LocalPosition = new Vector3(0f, -0.34f, 0f);
        }

        StartCoroutine(CleanDirt(other));
    }

    /// <summary>Rubs the spot every 0.5 s until it is clean, then sends the cotton home.</summary>
    public IEnumerator CleanDirt(Collider2D spot)
    {
        progressAmount = 0.2f / total_collisions;
        Rub();
        cottonAnimation?.SetActive(true);
        yield return new WaitForSeconds(RubSeconds);
        SpotTouch touch;
        while ((touch = SpotTally.Touch(spot, spot.GameObject, Wear, ref current_collision, total_collisions)) == SpotTouch.Worn)
        {
            Log.Info("dirt_color.a" + SpotTally.AlphaOf(spot.GameObject));
            Rub();
            yield return new WaitForSeconds(RubSeconds);
        }

        _toolManager?.PlayFinishParticles(spot.GameObject, Scenes.ActiveSceneName == SceneNames.BloodCount ? new Vector3(0f, -1.5f, 0f) : Vector3.Zero);
        LetGo();
        if (touch == SpotTouch.AllCleared)
        {
            Finish();
        }
    }

    private void Rub()
    {
        ProgressBar.Live?.FillingBar(progressAmount);
        SoundControllerMulti.Live?.PlayCottonBudrubbingSound();
    }

    private void LetGo()
    {
        cottonAnimation?.SetActive(false);
        SpriteToolMoves.SetRenderer(movingCottonSprite, true);
        if (moveTool is not null)
        {
            moveTool.canMove = true;
            moveTool.OnMouseUp();
        }
    }

    private void Finish()
    {
        Tag = ErTags.Untagged;
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.2f);
        ProgressBar.Live?.BarBack();
        Once = false;
        progressAmount = 0f;
    }
}
