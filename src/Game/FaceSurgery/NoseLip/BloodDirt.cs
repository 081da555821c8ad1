using System.Collections;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A blood stain on the face. One touch of the blood tissue is enough: the stain fades by itself, a step every 0.1 s,
/// and once faint it counts as clean, tells the tissue and is removed 1 s later.
/// </summary>
public sealed class BloodDirt : Behaviour
{
    /// <summary>The object name of the tissue that cleans the stains.</summary>
    public const string TissueName = "TissueBloodTool";

    public Image? imfOfThis;
    public float fadeAmount = 1f;
    public GameObject? tissueGO;
    public GameObject? hint;
    public GameObject? removeAnimation;
    public bool isCleaning;
    public bool isFinished;

    private TissueBloodTool? _tissue;
    private SoundController? _soundController;

    /// <summary>First frame: the tissue and the sound controller.</summary>
    protected override void Start()
    {
        imfOfThis ??= GetComponent<Image>();
        _tissue = tissueGO?.GetComponent<TissueBloodTool>();
        _soundController = SoundController.For(this);
    }

    /// <summary>The blood tissue's first touch starts the cleaning; later touches start nothing new.</summary>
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
        LipTissueMoves.StartWipe(_tissue?.imgOfTool, removeAnimation);
        StartCoroutine(CleanBlood(other));
    }

    /// <summary>The fade, one tick at once and then one every 0.1 s, until the stain is clean.</summary>
    public IEnumerator CleanBlood(Collider2D subject)
    {
        while (subject.GameObject.Name == TissueName)
        {
            if (LipTissueMoves.Rub(ref fadeAmount, imfOfThis, _soundController))
            {
                Log.Info(fadeAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else if (LipTissueMoves.IsFaint(fadeAmount) && !isFinished)
            {
                Finish();
                yield break;
            }

            yield return new WaitForSeconds(0.1f);
        }
    }

    private void Finish()
    {
        isFinished = true;
        _tissue?.CheckCount();
        if (hint is not null)
        {
            Destroy(hint);
        }

        Destroy(GameObject, 1f);
        LipTissueMoves.StopRubbing(_soundController);
        LipTissueMoves.EndWipe(_tissue?.imgOfTool, removeAnimation);
    }
}
