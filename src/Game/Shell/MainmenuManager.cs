using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// A second title menu: a Play button that pulses until pressed, then fades the screen and opens the level hub, and
/// rate and more-games buttons that open store pages a second after their press.
/// </summary>
public sealed class MainmenuManager : Behaviour
{
    public SoundController? _soundController;
    public GameObject? playBtnGO;
    public GameObject? moreGameBtnGO;
    public GameObject? rateUsBtnGO;
    public GameObject? btnGO;
    public bool isAnim = true;
    public Fade? _fade;

    private Coroutine? _pulse;

    /// <summary>First frame: finds the sound controller and the fade, starts the pulse and the music.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        _pulse = StartCoroutine(PopAnimE());
        _fade = FindObjectOfType<Fade>();
        _soundController?.PlayBgMusic();
    }

    /// <summary>Play: stops the pulse, plays the click and opens the hub behind a fade (every press does).</summary>
    public void PlayButtonMethod()
    {
        isAnim = false;
        btnGO = playBtnGO;
        StopCoroutine(_pulse);
        if (playBtnGO is not null)
        {
            playBtnGO.Transform.LocalScale = Vector3.One;
        }

        StartCoroutine(ButtonClickAnimE());
        StartCoroutine(PlayE());
        _soundController?.PlayButtonTapSound();
    }

    /// <summary>Rate: the click, then the game's store page a second later.</summary>
    public void RateUsButtonMethod()
    {
        btnGO = rateUsBtnGO;
        StartCoroutine(ButtonClickAnimE());
        Invoke(nameof(RateUs), 1f);
        _soundController?.PlayButtonTapSound();
    }

    /// <summary>More games: the click, then the maker's page a second later.</summary>
    public void MoreGamesButtonMethod()
    {
        btnGO = moreGameBtnGO;
        StartCoroutine(ButtonClickAnimE());
        Invoke(nameof(MoreGames), 1f);
        _soundController?.PlayButtonTapSound();
    }

    /// <summary>Opens the game's store page.</summary>
    public void RateUs() => Host.Services.WebPages.Open(ShellAddresses.GameStorePage);

    /// <summary>Opens the maker's page.</summary>
    public void MoreGames() => Host.Services.WebPages.Open(ShellAddresses.MakerPage);

    private IEnumerator PopAnimE()
    {
        yield return new WaitForSeconds(4f);
        while (isAnim && playBtnGO is not null)
        {
            var button = playBtnGO.Transform;
            foreach (var (scale, wait) in new[] { (1.3f, 0.13f), (1f, 0.13f), (1.3f, 0.13f), (1f, 2f) })
            {
                button.TweenScale(new Vector3(scale), 0.15f).SetEase(Ease.OutBack);
                yield return new WaitForSeconds(wait);
            }
        }
    }

    private IEnumerator ButtonClickAnimE()
    {
        if (btnGO is null)
        {
            yield break;
        }

        var button = btnGO.Transform;
        button.TweenScale(new Vector3(1.3f), 0.15f).SetEase(NamedTween.DefaultEase);
        yield return new WaitForSeconds(0.14f);
        button.TweenScale(Vector3.One, 0.15f).SetEase(NamedTween.DefaultEase);
    }

    private IEnumerator PlayE()
    {
        yield return new WaitForSeconds(1f);
        _fade?.FadeIn();
        yield return new WaitForSeconds(1.5f);
        Scenes.LoadScene(SceneNames.SelectionScreen);
    }
}
