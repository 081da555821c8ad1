using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Offers a tool's targets one at a time, so that a drag aimed at one cannot snap onto another it crosses on the way
/// and a single ring shows where the tool goes next. Sits on the targets' parent, whose children are the targets in
/// the order they are offered, or lists targets that lie apart (each riding on a part of its own) in
/// <see cref="targets"/>. The first is offered as soon as they are shown; each later one waits, its trigger off and
/// its ring (its <see cref="marker"/>, the second child unless set) hidden, until the one before it was taken (its
/// tool switched its trigger off), <see cref="tool"/> is live on the tray again and, when one is given,
/// <see cref="readyCollider"/> is on again. What each target shows of itself (a swelling, a sore) stays in view.
/// </summary>
public sealed class TargetsInTurn : Behaviour
{
    /// <summary>The tray icon whose tag says when the tool is live again for the next target.</summary>
    public GameObject? tool;

    /// <summary>The targets in order, when they are not this object's children.</summary>
    public List<GameObject> targets = [];

    /// <summary>Which child of a target is its ring.</summary>
    public TargetMark marker = TargetMark.SecondChild;

    /// <summary>
    /// For a tool that does not go back to the tray between its targets (a tweezer carrying its catch away): the
    /// collider of the tool that is switched on again once it can take the next one.
    /// </summary>
    public Collider2D? readyCollider;

    // The targets as they were when the turns began: a tool may carry one away (a tweezer its catch).
    private readonly List<Transform> _targets = [];
    private int _offered;

    /// <summary>The target being offered now; past the last once all are taken.</summary>
    public int Offered => _offered;

    /// <summary>Every target but the first waits for its turn.</summary>
    protected override void Awake()
    {
        if (targets.Count > 0)
        {
            _targets.AddRange(targets.Select(t => t.Transform));
        }
        else
        {
            _targets.AddRange(Transform.Children);
        }

        for (var i = 1; i < _targets.Count; i++)
        {
            Offer(i, false);
        }
    }

    /// <summary>Every frame: once the offered target is taken and the tool is live again, the next one is offered.</summary>
    protected override void Update()
    {
        if (_offered >= _targets.Count || TriggerOf(_offered) is { Enabled: true })
        {
            return;
        }

        if (_offered + 1 < _targets.Count && !ToolIsReady)
        {
            return;
        }

        _offered++;
        if (_offered < _targets.Count)
        {
            Offer(_offered, true);
        }
    }

    private bool ToolIsReady => (tool is null || tool.CompareTag(ErTags.MoveToolTag)) && readyCollider is not { Enabled: false };

    private void Offer(int index, bool offered)
    {
        SpriteToolMoves.SetCollider(TriggerOf(index), offered);
        marker.ShowOn(_targets[index], offered);
    }

    private Collider2D? TriggerOf(int index) => _targets[index].GameObject.GetComponent<Collider2D>();
}
