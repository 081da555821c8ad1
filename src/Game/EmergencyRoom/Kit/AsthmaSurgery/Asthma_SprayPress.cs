using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The spray waiting at the patient's mouth: each press sprays a puff of mist, and it takes the next press half a
/// second later; after the third it flies back to its icon, the tool goes home to the tray and the view returns to the
/// patient.
/// </summary>
public sealed class Asthma_SprayPress : Behaviour, IMouseDownHandler, IMouseUpHandler
{
    /// <summary>The presses the spray takes.</summary>
    public const int PressesNeeded = 3;

    /// <summary>The seconds after a press until the spray takes the next one.</summary>
    public const float RearmSeconds = 0.5f;

    /// <summary>The pressed look (own first child).</summary>
    public GameObject? pressed_spray;

    /// <summary>The mist each press sprays.</summary>
    public ParticleSystem? SprayParticle;

    /// <summary>Presses made.</summary>
    public int clicks;

    /// <summary>The live tray tool's drag component, which takes the spray home.</summary>
    public MoveTool? _moveTool;

    /// <summary>The spray's parent when it first showed (the held picture of its icon), where it flies back to.</summary>
    public GameObject? tray_spray;

    public SwitchScene? _switchScene;

    public ToolsManager? _toolsManager;

    /// <summary>The tap hint shown while the spray waits to be pressed; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>First show: takes its pressed look, its place in its icon and its partners.</summary>
    protected override void Start()
    {
        pressed_spray = CarriedToolParts.FirstChild(Transform);
        _moveTool = FindObjectOfType<MoveTool>();
        tray_spray = Transform.Parent?.GameObject;
        _switchScene = FindObjectOfType<SwitchScene>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>A press on the armed spray: a puff of mist; the third press finishes the step.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        pressHint?.SetActive(false);
        ShowPressed(true);
        SprayParticle?.Play();
        Tag = ErTags.Untagged;
        clicks++;
        SoundControllerMulti.Live?.PlaySpraySound();
        if (clicks < PressesNeeded)
        {
            Invoke(nameof(EnableSprayAgain), RearmSeconds);
            return;
        }

        _toolsManager?.PlayFinishParticles(Find(Asthma_Spray.TargetName), new Vector3(0f, -0.15f, 0f));
        Invoke(nameof(SprayBack), 1f);
    }

    /// <summary>Letting go shows the spray at rest again, whatever its state.</summary>
    public void OnMouseUp() => ShowPressed(false);

    /// <summary>Armed for the next press.</summary>
    public void EnableSprayAgain() => SpriteToolMoves.Arm(this, pressHint);

    /// <summary>Back into its icon; the tool goes home and the view returns to the patient.</summary>
    public void SprayBack()
    {
        if (tray_spray is not null)
        {
            Transform.SetParent(tray_spray.Transform, true);
        }

        SpriteToolMoves.FlyHome(GameObject, new Vector3(-0.01f, 0.06f, 0f));
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.2f);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToCharScene), 0.5f);
    }

    // In the asthma scene the pressed look is its own picture; elsewhere it is the nozzle, pushed down.
    private void ShowPressed(bool pressed)
    {
        if (Scenes.ActiveSceneName == SceneNames.Asthma)
        {
            pressed_spray?.SetActive(pressed);
            SpriteToolMoves.SetRenderer(GetComponent<SpriteRenderer>(), !pressed);
        }
        else if (pressed_spray is not null)
        {
            NamedTween.MoveTo(pressed_spray, TweenArgs.Of("y", pressed ? 0.85f : 0.97f, "time", 0.2f, "islocal", true));
        }
    }
}
