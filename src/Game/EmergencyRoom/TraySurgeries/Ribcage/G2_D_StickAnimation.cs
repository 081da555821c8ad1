using Engine.Core;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;
using System.Numerics;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage tissue stick standing in the wound: one drag on it pulls the layer it stands on aside (or, the second
/// time, back into place), and half a second later the stick flies home. Once both layers are aside the put-back
/// places show and the tray moves on; once both are back the view returns to the patient and the retractor closes.
/// </summary>
public sealed class G2_D_StickAnimation : Behaviour
{
    /// <summary>What a pull does on each place: where the stick goes, in how long, which layer moves to which local x, and what it marks.</summary>
    public static readonly IReadOnlyDictionary<string, StickPull> Pulls = new Dictionary<string, StickPull>
    {
        ["tissueColl_top"] = new(new Vector3(-220f, 170f, 0f), 0.3f, Upper: true, -265f, Back: false),
        ["tissueColl_bottom"] = new(new Vector3(225f, 170f, 0f), 0.5f, Upper: false, 325f, Back: false),
        ["tissueBack_bottom"] = new(new Vector3(-270f, 170f, 0f), 0.5f, Upper: false, 98f, Back: true),
        ["tissueBack_top"] = new(new Vector3(270f, 170f, 0f), 0.5f, Upper: true, -33f, Back: true),
    };

    /// <summary>The seconds from a pull to its check and to the stick's flight home.</summary>
    public const float AfterPullSeconds = 0.5f;

    /// <summary>The seconds from the last pull's check to the tray moving on.</summary>
    public const float TrayBackAfterSeconds = 0.8f;

    public GameObject? tissue_upper;
    public GameObject? tissue_lower;

    /// <summary>The stick's tray icon, which after a snap is a child of its place.</summary>
    public GameObject? stick_parent;

    public bool isTopRemoved;
    public bool isBottomRemoved;
    public bool isBottomBack;
    public bool isTopBack;
    public G2_D_Stick? _stickScript;
    public ToolsManager_2? _toolsManager;

    /// <summary>The put-back places, inactive until both layers are aside.</summary>
    public GameObject? tissueBackColls;

    public G2_D_ForcepCollision? _forcep;

    /// <summary>A picture hidden once both layers are aside.</summary>
    public GameObject? hint;

    public RibSugery_Manager? _surgeryManager;

    /// <summary>The place the stick stands on during a pull.</summary>
    public GameObject? coll;

    /// <summary>First frame: the stick's icon script, both managers and a retractor jaw.</summary>
    protected override void Start()
    {
        _stickScript = FindObjectOfType<G2_D_Stick>();
        _toolsManager = FindObjectOfType<ToolsManager_2>();
        _forcep = FindObjectOfType<G2_D_ForcepCollision>();
        _surgeryManager = FindObjectOfType<RibSugery_Manager>();
    }

    /// <summary>A drag on the standing stick: one event pulls the layer of the place it stands on.</summary>
    public void StickDrag()
    {
        if (!TrayIcon.IsLive(GameObject))
        {
            return;
        }

        coll = stick_parent?.Transform.Parent?.GameObject;
        TrayIcon.Show(_stickScript?.dragHint, false);
        if (coll is not null && Pulls.TryGetValue(coll.Name, out var pull))
        {
            Pull(pull);
        }
    }

    /// <summary>After a pull aside: the stick live again for the other layer, or, both aside, the put-back places and the tray on.</summary>
    public void CheckTissueRemove()
    {
        if (!(isTopRemoved && isBottomRemoved))
        {
            ReArm();
            return;
        }

        TrayIcon.HandOver(_toolsManager, TrayBackAfterSeconds);
        TrayIcon.Show(tissueBackColls, true);
        TrayIcon.SetImage(hint, false);
        _stickScript?.tissueRemoved = true;
    }

    /// <summary>After a put-back: the stick live again for the other layer, or, both back, the patient, the tray on and the retractor closing.</summary>
    public void CheckTissueBack()
    {
        if (!(isTopBack && isBottomBack))
        {
            ReArm();
            return;
        }

        _surgeryManager?.SwitchToCharScene();
        TrayIcon.HandOver(_toolsManager, TrayBackAfterSeconds);
        _forcep?.StartCoroutine(nameof(G2_D_ForcepCollision.StrecherBack));
    }

    private void Pull(StickPull pull)
    {
        Tag = ErTags.Untagged;
        SetFlag(pull);
        var layer = pull.Upper ? tissue_upper : tissue_lower;
        if (stick_parent is not null)
        {
            TrayIcon.MoveTo(stick_parent, pull.StickTo, pull.Seconds);
        }

        if (layer is not null)
        {
            TrayIcon.MoveTo(layer, new Vector3(pull.LayerX, layer.Transform.LocalPosition.Y, 0f), pull.Seconds);
        }

        Invoke(pull.Back ? nameof(CheckTissueBack) : nameof(CheckTissueRemove), AfterPullSeconds);
        _stickScript?.Invoke(nameof(G2_D_Stick.StickBack), AfterPullSeconds);
        SoundControllerMulti.Live?.PlayRemoveVeins();
    }

    private void SetFlag(StickPull pull)
    {
        switch ((pull.Upper, pull.Back))
        {
            case (true, false): isTopRemoved = true; break;
            case (false, false): isBottomRemoved = true; break;
            case (true, true): isTopBack = true; break;
            default: isBottomBack = true; break;
        }
    }

    private void ReArm()
    {
        if (stick_parent is not null)
        {
            stick_parent.Tag = ErTags.MoveToolTag;
            TrayIcon.SetCollider(stick_parent, true);
        }
    }
}
