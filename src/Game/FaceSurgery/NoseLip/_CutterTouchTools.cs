using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The cutter (a small grinder) on the nose tray: it buzzes while held, its held picture turns, and its grinder frames
/// cycle while it is held. One frame loop runs per pick-up, and it stops at the release.
/// </summary>
public sealed class _CutterTouchTools : Behaviour, INoseToolDrag
{
    /// <summary>Grinder frames at the path prefix.</summary>
    public const int FrameCount = 5;

    /// <summary>How long each grinder frame shows.</summary>
    public const float FrameSeconds = 0.05f;

    public GameObject? GameManager;
    public Vector3 returnPosition;
    public float rotValue;
    public float rotBackValue;
    public Image? trayImage;
    public Image? movingImage;
    public int imageLockNo;
    public _ToolLockCount? _toolLockCount;

    /// <summary>The path prefix of the grinder frames (1 to 5 are appended).</summary>
    public string imageLoc = "";

    /// <summary>The grinder frame shown next.</summary>
    public int i = 1;

    public SoundController? _soundController;

    private Coroutine? _frames;

    /// <summary>First frame: the tray order, the sound controller and both pictures.</summary>
    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<_ToolLockCount>();
        _soundController = SoundController.For(this);
        (trayImage, movingImage) = NoseToolDrag.PicturesOf(this);
    }

    /// <summary>Pick-up: the buzz (even of a spent cutter); a live cutter shows, turns and animates its held picture.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        _soundController?.PlayGrinderSound();
        if (!NoseToolDrag.PickUp(this, trayImage, movingImage))
        {
            return;
        }

        NoseToolDrag.TurnFirstChild(this, rotValue, NoseToolDrag.TurnSeconds);
        StopFrames();
        _frames = StartCoroutine(CutterAnimation());
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release: the buzz and the frames stop; a live cutter flies home and turns back.</summary>
    public void EndDrag()
    {
        _soundController?.StopGrinderSound();
        StopFrames();
        NoseToolDrag.Release(this, returnPosition, nameof(RotateBack), NoseToolDrag.RotateBackDelay);
    }

    /// <summary>Turns the held picture back, then swaps the pictures 0.1 s later.</summary>
    public void RotateBack() => NoseToolDrag.TurnBack(this, rotBackValue, nameof(ChangeImages));

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);

    /// <summary>The grinder frames 1 to 5 in a ring, 0.05 s each, for as long as the cutter is held.</summary>
    public IEnumerator CutterAnimation()
    {
        yield return new WaitForSeconds(0.1f);
        while (true)
        {
            movingImage?.LoadSprite(imageLoc + i);
            i = (i % FrameCount) + 1;
            yield return new WaitForSeconds(FrameSeconds);
        }
    }

    private void StopFrames()
    {
        StopCoroutine(_frames);
        _frames = null;
    }
}
