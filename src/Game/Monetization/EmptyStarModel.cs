using Engine.Core;
using Engine.UI;

namespace Game.Monetization;

/// <summary>One empty star of the rating dialog: a tap gives the rating it stands for.</summary>
public sealed class EmptyStarModel : Behaviour
{
    public RateUSManager? manager;
    public int currentIndex;
    private Button? _button;

    /// <summary>When shown: its button gives its rating.</summary>
    protected override void OnEnable()
    {
        _button ??= GetComponent<Button>();
        _button?.OnClick.AddListener(onRateClicked);
    }

    /// <summary>When hidden: the handler goes.</summary>
    protected override void OnDisable() => _button?.OnClick.RemoveListener(onRateClicked);

    /// <summary>Gives this star's rating.</summary>
    public void onRateClicked() => manager?.onRateClicked(currentIndex);
}
