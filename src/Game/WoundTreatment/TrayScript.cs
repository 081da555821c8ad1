using Engine.Core;
using Engine.Tweening;

namespace Pellwick;

/// <summary>
/// The tool tray: it slides in a second after the level starts, and between rounds it goes down, swaps the
/// finished round's tools for the next round's while out of sight, and comes back up.
/// </summary>
public sealed class TrayScript : Behaviour
{
    /// <summary>The tray's local y when it is out of sight.</summary>
    public const float OutY = -5f;

    /// <summary>Seconds of each slide.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>Seconds the finished round's tools stay before the tray goes down.</summary>
    public const float RoundPauseSeconds = 2f;

    /// <summary>The part's tool manager.</summary>
    public ToolsManager? toolsManager;

    /// <summary>First frame: the tray comes in a second later.</summary>
    protected override void Start() => Invoke(nameof(TrayIn), 1f);

    /// <summary>Slides the tray up into view.</summary>
    public void TrayIn() => Transform.TweenLocalMoveY(0f, SlideSeconds).SetEase(Ease.OutSine);

    /// <summary>Slides the tray down out of sight.</summary>
    public void TrayOut() => Transform.TweenLocalMoveY(OutY, SlideSeconds).SetEase(Ease.InSine);

    /// <summary>The change of round: a pause, down, the old tools out and the new round laid out, and up again.</summary>
    public void TrayNext(IReadOnlyList<GameObject> prev)
    {
        var change = this.CreateSequence();
        change.AppendInterval(RoundPauseSeconds);
        change.Append(Transform.TweenLocalMoveY(OutY, SlideSeconds).SetEase(Ease.InSine));
        change.AppendCallback(() =>
        {
            foreach (var tool in prev)
            {
                tool.SetActive(false);
            }

            toolsManager?.EnableObjects();
        });
        change.Append(Transform.TweenLocalMoveY(0f, SlideSeconds).SetEase(Ease.OutSine));
    }
}
