using Engine.Core;
using Engine.UI;

namespace Game.Monetization;

/// <summary>
/// The five-star rating dialog: a pick fills the stars up to it and turns "Not Now" into "Submit"; submitting
/// stores that the user has rated and, for four stars or more, opens the store review on the next frame.
/// </summary>
public sealed class RateUSManager : Behaviour
{
    public GameObject[] filledStars = [];
    public Text? NotNowButtonTxt;
    public Button? NotNowBtn;
    public Button? CloseBtn;
    public GameObject? parentObj;
    public int mIndex;

    /// <summary>When shown: every star empty, "Not Now", and the two buttons bound.</summary>
    protected override void OnEnable()
    {
        foreach (var star in filledStars)
        {
            star.SetActive(false);
        }

        CloseBtn?.OnClick.AddListener(closePanel);
        NotNowBtn?.OnClick.AddListener(closeButtonPressed);
        NotNowButtonTxt?.Value = "Not Now";
    }

    /// <summary>When hidden: the lower button's handlers go (the close button keeps its own, as bound).</summary>
    protected override void OnDisable()
    {
        NotNowBtn?.OnClick.RemoveAllListeners();
        CloseBtn?.OnClick.RemoveListener(closePanel);
    }

    /// <summary>A star was picked: the stars up to it fill, and the lower button submits.</summary>
    public void onRateClicked(int index)
    {
        mIndex = index;
        for (var i = 0; i < filledStars.Length; i++)
        {
            filledStars[i].SetActive(i < index);
        }

        NotNowButtonTxt?.Value = "Submit";
    }

    /// <summary>The close button: the dialog goes, nothing is recorded.</summary>
    public void closePanel()
    {
        GameObject.SetActive(false);
        parentObj?.SetActive(false);
    }

    /// <summary>The lower button: "Submit" records the rating; "Not Now" only closes.</summary>
    public void closeButtonPressed()
    {
        var submitted = NotNowButtonTxt?.Value == "Submit";
        closePanel();
        if (!submitted || Yieldra.Instance is not { } framework)
        {
            return;
        }

        framework.logEvent("UserRatedInGame");
        framework.setUserReviewValue(1);
        if (mIndex < 4)
        {
            framework.logEvent("BadRatingGiven");
            return;
        }

        framework.openReviewDialogByGoogle();
        framework.logEvent("GoodRatingGiven");
    }
}
