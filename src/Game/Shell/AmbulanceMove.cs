using System.Collections;
using Engine.Core;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Monetization;

namespace Game.Shell;

/// <summary>
/// The ambulance on the road map: it drives waypoint by waypoint to the level the player taps, then opens that level.
/// Where it stands is stored after every waypoint, so a drive cut short resumes from the last point reached. Point
/// numbers are 1-based: point k is <c>points[k - 1]</c>.
/// </summary>
public sealed class AmbulanceMove : Behaviour
{
    /// <summary>Road speed of every move, in canvas units per second.</summary>
    public const float Speed = 500f;

    public Image? imgOfThis;
    public Sprite? spriteOfAmbulance;
    public Sprite? spriteOfAmbulance1;
    public List<Transform> points = [];
    public int startPoint;
    public int endPoint;
    public int i;
    public int currentPoint;
    public GameObject? light1;
    public GameObject? light0;
    public string scene = "";
    public bool isMoving;
    public int selectedLevel;
    public int setInt;
    public GameObject? loadingGO;

    /// <summary>
    /// First frame: pictures, the selected level, and the stored point, brought back onto the road when the stored
    /// point lies beyond the waypoints (the road may have been shortened since) or below its start (a damaged value
    /// would index before the first waypoint on the next drive).
    /// </summary>
    protected override void Start()
    {
        imgOfThis = GetComponent<Image>();
        spriteOfAmbulance = Host.Resources.LoadSprite("Selection/ambulance");
        spriteOfAmbulance1 = Host.Resources.LoadSprite("Selection/ambulance-1");
        Store.SetInt(MyConstants.SELECTED_LEVEL, 1);
        selectedLevel = Store.GetInt(MyConstants.SELECTED_LEVEL);
        currentPoint = Math.Clamp(Store.GetInt(MyConstants.AMBULANCE_CURRENT_POINT), 0, points.Count);
        Log.Info("CurrentPoint: " + currentPoint);
        if (points.Count > 0)
        {
            Transform.LocalPosition = points[Math.Max(currentPoint, 1) - 1].LocalPosition;
        }
    }

    /// <summary>Drives forward or back to the point, or opens the level at once when the ambulance is there.</summary>
    public void SelectPoint(int toPoint)
    {
        toPoint = Math.Clamp(toPoint, 1, Math.Max(points.Count, 1));
        if (toPoint > currentPoint)
        {
            MoveAmbulanceForward(toPoint);
        }
        else if (toPoint < currentPoint)
        {
            MoveAmbulanceBackward(toPoint);
        }
        else
        {
            LoadLevel();
        }
    }

    /// <summary>Starts a forward drive ending at point <paramref name="thisEndPoint"/>; ignored during a drive.</summary>
    public void MoveAmbulanceForward(int thisEndPoint)
    {
        if (isMoving)
        {
            return;
        }

        isMoving = true;
        endPoint = thisEndPoint;
        StartCoroutine(DriveForward());
    }

    /// <summary>Starts a backward drive ending at point <paramref name="thisStartPoint"/>; ignored during a drive.</summary>
    public void MoveAmbulanceBackward(int thisStartPoint)
    {
        if (isMoving)
        {
            return;
        }

        isMoving = true;
        startPoint = thisStartPoint - 1;
        StartCoroutine(DriveBackward());
    }

    /// <summary>Starts the opening sequence.</summary>
    public void LoadLevel() => StartCoroutine(Opening());

    /// <summary>Sets the scene to open.</summary>
    public void SelectLevel(string thisScene) => scene = thisScene;

    /// <summary>Remembers the chosen level and logs the press.</summary>
    public void SetIntValue(int thisInt)
    {
        setInt = thisInt;
        Store.SetInt(MyConstants.SELECTED_LEVEL, thisInt);
        Host.Analytics.LogEvent("LevelDesignEvents", "ButtonClicked", "Level" + thisInt + "ButtonClick");
    }

    /// <summary>For clinic levels: clinic level k plays patient k with treatment k.</summary>
    public void PlasticLevel(int charNo) => SelectionManager.PlayClinicPatient(charNo);

    private IEnumerator DriveForward()
    {
        startPoint = currentPoint;
        if (currentPoint == endPoint)
        {
            LoadLevel();
            yield break;
        }

        for (i = currentPoint; i < endPoint; i++)
        {
            Transform.LocalScale = points[i].LocalScale;
            Face(points[i].CompareTag("Ambulance1"), points[i].CompareTag("Ambulance0"));
            var move = MoveTo(points[i]);
            Arrived(i);
            yield return move.WaitForCompletion();
        }

        isMoving = false;
        LoadLevel();
    }

    private IEnumerator DriveBackward()
    {
        endPoint = currentPoint - 1;
        if (startPoint == endPoint)
        {
            LoadLevel();
            yield break;
        }

        for (i = currentPoint - 1; i >= startPoint; i--)
        {
            yield return MoveTo(points[i]).WaitForCompletion();
            var scale = points[i].LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
            Face(points[i].CompareTag("Ambulance0"), points[i].CompareTag("Ambulance1"));
            Arrived(i);
        }

        isMoving = false;
        LoadLevel();
    }

    /// <summary>Shows the second picture with its lights, or the first with theirs; neither when the tag names none.</summary>
    private void Face(bool second, bool first)
    {
        if (second || first)
        {
            imgOfThis!.Sprite = second ? spriteOfAmbulance1 : spriteOfAmbulance;
            light1?.SetActive(second);
            light0?.SetActive(first);
        }
    }

    private Tween MoveTo(Transform point) =>
        Transform.TweenLocalMove(point.LocalPosition, Speed).SetSpeedBased().SetEase(Ease.Linear);

    private void Arrived(int index)
    {
        currentPoint = index + 1;
        Store.SetInt(MyConstants.AMBULANCE_CURRENT_POINT, currentPoint);
    }

    private IEnumerator Opening()
    {
        loadingGO?.SetActive(true);
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        yield return new WaitForSeconds(1.5f);
        AdvertismentWrapper.Live?.ShowInterstitial();
        yield return new WaitForSeconds(1.5f);
        Host.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionEnd");
        Scenes.LoadScene(scene);
    }
}
