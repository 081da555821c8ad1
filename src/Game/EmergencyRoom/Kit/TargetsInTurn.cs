using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Offers a tool's targets one at a time, so that a drag aimed at one cannot snap onto another it crosses on the way
/// and a single ring shows where the tool goes next. Sits on the targets' parent, whose children are the targets in
/// the order they are offered, or lists targets that lie apart (each riding on a part of its own) in
/// <see cref="targets"/>. The first is offered as soon as they are shown; each later one waits, its trigger off and
/// its ring (its <see cref="marker"/>, the second child unless set) hidden, until the one before it was taken (its
/// tool switched its trigger off) and <see cref="tool"/> is live on the tray again. What each target shows of itself
/// (a swelling, a sore) stays in view.
/// </summary>
public sealed class TargetsInTurn : Behaviour
{
    /// <summary>The tray icon whose tag says when the tool is live again for the next target.</summary>
    public GameObject? tool;

    /// <summary>The targets in order, when they are not this object's children.</summary>
    public List<GameObject> targets = [];

    /// <summary>Which child of a target is its ring.</summary>
    public TargetMark marker = TargetMark.SecondChild;

    private int _offered;

    /// <summary>The target being offered now; past the last once all are taken.</summary>
    public int Offered => _offered;

    /// <summary>Every target but the first waits for its turn.</summary>
    protected override void Awake()
    {
        for (var i = 1; i < Count; i++)
        {
            Offer(i, false);
        }
    }

    /// <summary>Every frame: once the offered target is taken and the tool is live again, the next one is offered.</summary>
    protected override void Update()
    {
        if (_offered >= Count || TriggerOf(_offered) is { Enabled: true })
        {
            return;
        }

        if (_offered + 1 < Count && tool is not null && !tool.CompareTag(ErTags.MoveToolTag))
        {
            return;
        }

        _offered++;
        if (_offered < Count)
        {
            Offer(_offered, true);
        }
    }

    private void Offer(int index, bool offered)
    {
        SpriteToolMoves.SetCollider(TriggerOf(index), offered);
        marker.ShowOn(Target(index).Transform, offered);
    }

    private int Count => targets.Count > 0 ? targets.Count : Transform.ChildCount;

    private GameObject Target(int index) => targets.Count > 0 ? targets[index] : Transform.GetChild(index).GameObject;

    private Collider2D? TriggerOf(int index) => Target(index).GetComponent<Collider2D>();
}
