using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A blood stain by the lips: one touch of the blood tissue and it fades away by itself, then it is removed.</summary>
public sealed class BloodDirt : Behaviour
{
    /// <summary>The tissue that wipes the stains, by its object name.</summary>
    public const string TissueName = "TissueBloodTool";

    public Image? imfOfThis;
    public float fadeAmount = 1f;
    public GameObject? tissueGO;
    public TissueBloodTool? _tissueBloodTool;
    public GameObject? hint;
    public GameObject? removeAnimation;
    public bool isCleaning;
    public bool isFinished;
    public SoundController? _soundController;

    /// <summary>First frame: the stain's picture, the tissue and the sound controller.</summary>
    protected override void Start()
    {
        imfOfThis = GetComponent<Image>();
        _tissueBloodTool = tissueGO?.GetComponent<TissueBloodTool>();
        _soundController = FindObjectOfType<SoundController>();
    }

    /// <summary>The tissue's first touch starts the wipe; later touches start nothing.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != TissueName)
        {
            return;
        }

        Log.Info("bloodDirt");
        if (isCleaning)
        {
            return;
        }

        isCleaning = true;
        FaceToolMoves.SetEnabled(other.GetComponent<Image>(), false);
        FaceToolMoves.Show(removeAnimation, true);
        StartCoroutine(CleanBlood(other));
    }

    /// <summary>0.05 less every 0.1 s while over 0.4; under 0.41 the stain is clean and goes 1 s later.</summary>
    public IEnumerator CleanBlood(Collider2D subject)
    {
        while (true)
        {
            if (subject.GameObject.Name == TissueName && fadeAmount > 0.4f)
            {
                fadeAmount -= 0.05f;
                Log.Info(fadeAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
                if (imfOfThis is not null)
                {
                    imfOfThis.Color = new Color(1f, 1f, 1f, fadeAmount);
                }

                _soundController?.PlayCottonBudrubbingSound();
            }
            else if (subject.GameObject.Name == TissueName && fadeAmount < 0.41f && !isFinished)
            {
                isFinished = true;
                _tissueBloodTool?.CheckCount();
                Destroy(hint);
                Destroy(GameObject, 1f);
                _soundController?._cottonBudRubbingSound?.Stop();
                FaceToolMoves.Show(removeAnimation, false);
                FaceToolMoves.SetEnabled(subject.GetComponent<Image>(), true);
                yield break;
            }

            yield return new WaitForSeconds(0.1f);
        }
    }
}
