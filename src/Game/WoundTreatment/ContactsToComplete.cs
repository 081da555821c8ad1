using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment;

/// <summary>
/// The scene binding that finishes the wounds of a group whose type never completes through contacts (a bruise to
/// rub, a splinter to suck out): each new contact of the group's tool with one of its wounds shrinks and fades that
/// wound a step, and the contact that reaches <see cref="contactsPerWound"/> completes it.
/// </summary>
public sealed class ContactsToComplete : Behaviour
{
    /// <summary>Seconds of each step of the shrink and fade.</summary>
    public const float StepSeconds = 0.25f;

    /// <summary>The group whose wounds it finishes.</summary>
    public WoundProperties? woundProperties;

    /// <summary>Contacts each wound needs.</summary>
    public int contactsPerWound = 3;

    /// <summary>The entry of the part's sound list played at each counted contact (none when empty).</summary>
    public string sound = "";

    private readonly Dictionary<Wound, int> _contacts = [];

    /// <summary>Listens to tool contacts while enabled.</summary>
    protected override void OnEnable() => toolAction += Count;

    /// <summary>Stops listening.</summary>
    protected override void OnDisable() => toolAction -= Count;

    /// <summary>A contact of the group's kind with one of its wounds not yet complete counts a step for that wound.</summary>
    public void Count(ToolTag toolTag, Wound wound)
    {
        if (woundProperties is not { IsActiveAndEnabled: true } group || wound.isCompleted || !group.CriteriaCheck(toolTag, wound))
        {
            return;
        }

        var count = _contacts.GetValueOrDefault(wound) + 1;
        _contacts[wound] = count;
        if (sound.Length > 0)
        {
            AudioManager.For(this)?.Play(sound);
        }

        var left = 1f - (count / (float)Math.Max(1, contactsPerWound));
        wound.Transform.TweenScale(Vector3.One * (0.4f + (0.6f * left)), StepSeconds).SetEase(Ease.OutBack);
        wound.sprite?.TweenFade(left, StepSeconds);
        if (count >= contactsPerWound)
        {
            wound.Completion();
        }
    }
}
