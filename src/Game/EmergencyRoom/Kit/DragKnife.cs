using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The cut a snapped knife draws step by step (the stomach's skin knife, the blood count's knife): every 0.025 s
/// while the knife is live it moves down and the cut grows, until the cut is full length; then the knife goes home
/// and the tray moves on. The blood count's first scene cuts in longer, slower strokes than every other scene.
/// </summary>
public sealed class DragKnife : Behaviour, IMouseUpHandler
{
    /// <summary>Seconds between two strokes of the cut.</summary>
    public const float StepSeconds = 0.025f;

    /// <summary>The tray icon's picture, taken when the knife first shows.</summary>
    public SpriteRenderer? tray_knife;

    /// <summary>The cut: its local y scale is its length, complete at 1.</summary>
    public GameObject? cut;

    public ToolsManager? _toolsManager;

    /// <summary>A hint shown on the knife from its snap until the cut is done; may be empty.</summary>
    public GameObject? hintChild;

    private bool _cutting;

    /// <summary>True once the cut has reached its full length.</summary>
    public bool IsCutComplete => cut is null || cut.Transform.LocalScale.Y >= 1f;

    /// <summary>First showing: takes the tray icon's picture (its parent's, while it still rides on its icon) and the manager.</summary>
    protected override void Start()
    {
        tray_knife = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>
    /// Starts the cut. A cut already running or already complete is left alone, so a knife returns and hands the
    /// tray over once per cut however often it is asked.
    /// </summary>
    public void DrawCut()
    {
        if (_cutting || IsCutComplete)
        {
            return;
        }

        _cutting = true;
        StartCoroutine(DrawCutE());
    }

    /// <summary>
    /// The strokes: each waits its 0.025 s while the knife is live; a knife taken off the cut (untagged) is waited
    /// for a frame at a time, so the frame goes on.
    /// </summary>
    public IEnumerator DrawCutE()
    {
        while (!IsCutComplete)
        {
            if (CompareTag(ErTags.Untagged))
            {
                yield return null;
                continue;
            }

            yield return new WaitForSeconds(StepSeconds);
            Stroke();
        }

        Tag = ErTags.Untagged;
        StartCoroutine(nameof(KnifeBack));
        SoundControllerMulti.Live?.StopBodyCuttingSound();
    }

    /// <summary>Letting go of the knife silences the cutting until the next stroke.</summary>
    public void OnMouseUp() => SoundControllerMulti.Live?.StopBodyCuttingSound();

    /// <summary>The knife goes home with a sparkle where it cut, and the tray moves on.</summary>
    public IEnumerator KnifeBack()
    {
        hintChild?.SetActive(false);
        yield return new WaitForSeconds(0.1f);
        _toolsManager?.PlayFinishParticles(Transform.Parent?.GameObject, new Vector3(0f, -1f, 0f));
        var home = new ToolHome(tray_knife?.Transform, Vector3.Zero, tray_knife);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, 0.2f, () => _toolsManager?.ToolOut());
    }

    private void Stroke()
    {
        var (down, grow) = Scenes.ActiveSceneName == SceneNames.BloodCount ? (0.1f, 0.0361f) : (0.08f, 0.08f);
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X, at.Y - down, 0f);
        var length = cut!.Transform.LocalScale;
        cut.Transform.LocalScale = new Vector3(length.X, length.Y + grow, 1f);
        SoundControllerMulti.Live?.PlayBodyCuttingSound();
    }
}
