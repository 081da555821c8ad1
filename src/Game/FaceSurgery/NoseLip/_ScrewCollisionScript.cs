using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A screw spot on the plate: a screw dropped on it shows there and the screw tool comes back for the next spot;
/// the fourth screw arms the four spots for the drill.
/// </summary>
public sealed class _ScrewCollisionScript : Behaviour
{
    public const string TargetTag = "_ScrewColliderTag";
    public const string ToolTag = "_ScrewTag";

    /// <summary>The screw spots, named this followed by 1 to 4.</summary>
    public const string SpotName = "screw";

    /// <summary>Screws that fill the plate.</summary>
    public const int SpotCount = 4;

    /// <summary>Screws placed in the current screw step; shared by the four spots.</summary>
    public static int screwCount;

    public GameObject? trayScrew;
    public GameObject? Manager;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;

    /// <summary>First frame: the tray's slide-out, the manager and the sound controller.</summary>
    protected override void Start() => (_toolsMoveOutScript, _, _, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);

    /// <summary>A screw in: the spot shows it, the screw tool goes back to the tray, the spot pulses.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        _soundController?.PlayButtonTapSound();
        Log.Info("Collide123");
        NoseDropTarget.Spend(other.GameObject);
        screwCount++;
        NoseDropTarget.SwitchCollider(this, false);
        GetComponent<Image>()?.Enabled = true;
        other.GetComponent<Image>()?.Enabled = false;
        NoseTweens.MoveLocal(NoseTweens.ParentOf(other), new Vector3(_ToolsMoveInScript.RestX, 0f, 0f), 0.1f, Ease.OutBack);
        GetComponent<TweenScale>()?.Enabled = true;
        StartCoroutine(DestroyScale(GameObject));
        Invoke(nameof(EnableImage), 0.15f);
    }

    /// <summary>The screw tool's tray picture again; its check 1 s later.</summary>
    public void EnableImage()
    {
        NoseTweens.ShowImage(trayScrew, true);
        Invoke(nameof(CheckTag), 1f);
    }

    /// <summary>The screw tool is live again for the next spot; after the fourth it leaves and the drill's spots are armed.</summary>
    public void CheckTag()
    {
        if (trayScrew is null)
        {
            return;
        }

        if (screwCount <= SpotCount - 1)
        {
            trayScrew.Tag = ToolTag;
            return;
        }

        trayScrew.Tag = NoseToolDrag.SpentTag;
        NoseDropTarget.SendOut(_toolsMoveOutScript, trayScrew);
        for (var i = 1; i <= SpotCount; i++)
        {
            if (Find(SpotName + i) is { } spot)
            {
                NoseDropTarget.SwitchCollider(spot.Transform, true);
            }
        }

        screwCount = 0;
        NoseDropTarget.Sparkle(_noseSurgeryManager);
    }

    /// <summary>0.4 s on, the spot's placement pulse is removed.</summary>
    public IEnumerator DestroyScale(GameObject image) => NoseDropTarget.SettlePulse(this, image, image, 0.4f, Vector3.One);
}
