using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage tweezer: it grabs the bone piece from the wound, and half a second later the hand tray slides in and
/// the tweezer with the piece follows the pointer until it touches the hand tray; there it lies down, and the hand
/// tray leaves with it before the bottom tray moves on. It never comes back to the bottom tray.
/// </summary>
public sealed class G2_D_Tweezer : TrayHintTool<ToolsManager_2>
{
    /// <summary>Where the tweezer sits on the piece's place at the grab (anchored).</summary>
    public static readonly Vector2 GrabAt = new(-20f, -90f);

    /// <summary>Where the small pull after the grab takes it.</summary>
    public static readonly Vector3 PulledTo = new(-20f, -100f, 0f);

    /// <summary>The closed tweezer (the held tweezer's first child), shown from the grab on.</summary>
    public GameObject? tweezer_closed;

    /// <summary>The bone piece to take out.</summary>
    public GameObject? bone;

    /// <summary>The hand tray; its position tween slides it in (forward) and out (reverse).</summary>
    public GameObject? hand_tray;

    /// <summary>Where the burst goes: the icon itself at first, the bone's former place from the grab on.</summary>
    public GameObject? forParticles;

    /// <summary>The pointer this frame.</summary>
    public Vector3 mousePosition;

    /// <summary>First frame: the family's parts, the manager and the closed tweezer.</summary>
    protected override void Start()
    {
        base.Start();
        tweezer_closed = TrayIcon.Child(moving_tool, 0);
        forParticles = GameObject;
    }

    /// <summary>Every frame while carrying the piece: the tweezer is under the pointer, pressed or not.</summary>
    protected override void Update()
    {
        if (moving_tool is not null && moving_tool.CompareTag(ErTags.MoveToolTag))
        {
            mousePosition = SpriteToolMoves.PointerWorld(Host);
            Transform.Position = mousePosition;
        }
    }

    /// <summary>The grab on the piece's place, or the drop on the hand tray; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == TweezerSteps.TargetName)
        {
            forParticles = bone?.Transform.Parent?.GameObject;
            TweezerSteps.Grab(this, other, moving_tool, tweezer_closed, bone, GrabAt, PulledTo, hint);
            Invoke(nameof(ChangeTag), 0.5f);
        }
        else if (other.Name == TweezerSteps.HandTrayName)
        {
            OntoHandTray();
        }
    }

    /// <summary>Half a second after the grab: the carry starts, the hand tray slides in and takes the tweezer as its child.</summary>
    public void ChangeTag()
    {
        moving_tool?.Tag = ErTags.MoveToolTag;
        TweezerSteps.SlideHandTray(hand_tray, slideIn: true);
        if (hand_tray is not null)
        {
            Transform.SetParent(hand_tray.Transform, true);
        }
    }

    /// <summary>The hand tray leaves with the tweezer and the piece; the bottom tray moves on 0.2 s later.</summary>
    public void TweezerBack()
    {
        TweezerSteps.SlideHandTray(hand_tray, slideIn: false);
        TrayIcon.HandOver(_toolsmanager, 0.2f);
    }

    private void OntoHandTray()
    {
        moving_tool?.Tag = ErTags.Untagged;
        TrayIcon.SetCollider(GameObject, false);
        TweezerSteps.LayOnHandTray(GameObject, new Vector3(-90f, 62f, 0f), 312f, 0.2f, Ease.OutBack);
        Invoke(nameof(TweezerBack), 0.4f);
        SoundControllerMulti.Live?.PlayMetalSound();
        _toolsmanager?.PlayFinishParticles(forParticles, Vector3.Zero);
    }
}
