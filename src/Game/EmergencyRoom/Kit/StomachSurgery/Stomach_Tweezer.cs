using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The tweezer that takes two things out, one at a time, and drops each into a hand tray that slides in for it: a
/// swallowed toy fish and a shell in the stomach, two purple clots in the blood count's first and last scenes.
/// Once it holds its first catch it stays with the pointer, no press needed, until both are in the tray; then it
/// goes home. In any other scene it takes nothing.
/// </summary>
public sealed class Stomach_Tweezer : Behaviour
{
    /// <summary>The stomach's first-kind item.</summary>
    public const string Fish = "fish";

    /// <summary>The blood count's first-kind item.</summary>
    public const string Purple = "purple1";

    /// <summary>The open tweezer on the moving tweezer; its children are the closed tweezer with each kind of item.</summary>
    public SpriteRenderer? tweezer_open;

    /// <summary>True while the tweezer carries on with the pointer.</summary>
    public bool isCollided;

    /// <summary>The pointer in the world, read every frame while the tweezer follows it.</summary>
    public Vector3 mousePosition;

    /// <summary>The blood count's hint, hidden at a pick-up; may be empty.</summary>
    public GameObject? hint;

    public Stomach_HandTray? _tray;

    /// <summary>The moving tweezer (child 0).</summary>
    public GameObject? moving_tool;

    public ToolsManager? _toolsManager;

    /// <summary>The drag component on the same object.</summary>
    public MoveTool? _moveTool;

    /// <summary>Where the stomach's pick-up sparkle plays: the picked item's parent.</summary>
    public GameObject? forParticles;

    /// <summary>True in the scenes whose items the tweezer takes.</summary>
    public static bool Serves(string scene) => scene is SceneNames.Stomach or SceneNames.BloodCount or SceneNames.BloodCount4;

    /// <summary>Arrival: takes the hand tray, the moving tweezer, the manager and its drag component.</summary>
    protected override void Start()
    {
        _tray = FindObjectOfType<Stomach_HandTray>();
        moving_tool = CarriedToolParts.FirstChild(Transform);
        _toolsManager = FindObjectOfType<ToolsManager>();
        _moveTool = GetComponent<MoveTool>();
    }

    /// <summary>An item touched: in a scene the tweezer serves, it closes on it and the hand tray comes in.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.TweezerCollideTag) || !Serves(Scenes.ActiveSceneName))
        {
            return;
        }

        var inStomach = Scenes.ActiveSceneName == SceneNames.Stomach;
        if (inStomach)
        {
            forParticles = other.Transform.Parent?.GameObject;
        }
        else
        {
            hint?.SetActive(false);
        }

        Tag = ErTags.Untagged;
        PickUp(other, inStomach ? Fish : Purple);
        if (inStomach)
        {
            _toolsManager?.PlayFinishParticles(forParticles, Vector3.Zero);
        }
    }

    /// <summary>Every frame while it carries on: the tweezer stays with the pointer.</summary>
    protected override void Update()
    {
        if (isCollided)
        {
            mousePosition = SpriteToolMoves.PointerWorld(Host);
            Transform.Position = mousePosition;
        }
    }

    /// <summary>Started by the hand tray after the second catch: a second on, the tweezer goes home.</summary>
    public IEnumerator TweezerBack()
    {
        yield return new WaitForSeconds(1f);
        isCollided = false;
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.1f);
    }

    private void PickUp(Collider2D item, string firstKind)
    {
        SpriteToolMoves.SetCollider(moving_tool?.GetComponent<BoxCollider2D>(), false);
        item.Enabled = false;
        SpriteToolMoves.SetRenderer(item.GetComponent<SpriteRenderer>(), false);
        item.Transform.SetParent(Transform, true);
        new TargetMark(0).HideOn(item.Transform);
        SpriteToolMoves.SetRenderer(tweezer_open, false);
        if (tweezer_open is not null && tweezer_open.Transform.ChildCount > 1)
        {
            tweezer_open.Transform.GetChild(item.Name == firstKind ? 0 : 1).GameObject.SetActive(true);
        }

        isCollided = true;
        _tray?.BringTray();
        SoundControllerMulti.Live?.PlayBoneCollision();
    }
}
