using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Scenes;

namespace Game.Shell;

/// <summary>
/// The shell's one persistent sound player: a source per effect and one for the music, each played by a named
/// operation while its stored switch is on. The switches are read at every call, so a settings change is heard
/// with the next sound.
/// </summary>
public sealed class SoundController : Behaviour
{
    /// <summary>The live controller (kept across scene loads).</summary>
    public static SoundController? instance;

    /// <summary>The live controller, or null when none is held or it was destroyed.</summary>
    public static SoundController? Live => instance.AliveOrNull();

    /// <summary>
    /// The controller the user's own game holds, looked up in that game's scenes, or null when it has none (a level
    /// opened on its own in a test). Every tool, level manager and menu asks this way in its first frame.
    /// </summary>
    public static SoundController? For(Component user) => user.Host.FindObjectOfType<SoundController>();

    public AudioSource? _bgMusic;

    private bool _listening;

    public AudioSource? _liquidPourToFlaskkSound;

    public AudioSource? _BtnButtonTap;

    public AudioSource? _bandageSound;

    public AudioSource? _characterSelection;

    public AudioSource? _doneEffect;

    public AudioSource? _cottonBudRubbingSound;

    public AudioSource? _injectionSuck;

    public AudioSource? _laser;

    public AudioSource? _medicine;

    public AudioSource? _oxygenMask;

    public AudioSource? _popupWoosh;

    public AudioSource? _puttingSkullBack;

    public AudioSource? _puttingTeethBack;

    public AudioSource? _settingsButtonClicked;

    public AudioSource? _teethCleaning;

    public AudioSource? _spray;

    public AudioSource? _killingGermsPuchuk;

    public AudioSource? _teethFilling;

    public AudioSource? _teethBrush;

    public AudioSource? _goodJob;

    public AudioSource? _cream;

    public AudioSource? _waterSucking;

    public AudioSource? _finalDoneButton;

    public AudioSource? _scissorCutting;

    public AudioSource? _innerJointSound;

    public AudioSource? _injectionInsertSound;

    public AudioSource? _lipsClipSound;

    public AudioSource? _liquidPour;

    public AudioSource? _pyodine;

    public AudioSource? _poppingLips;

    public AudioSource? _stitchesSound;

    public AudioSource? _weldoneButtonTap;

    public AudioSource? _toolbeginSound;

    public AudioSource? _fingerAttach;

    public AudioSource? _screwTight;

    public AudioSource? _drillSound;

    public AudioSource? _grinderSound;

    /// <summary>
    /// On creation the first controller is kept across loads and a later copy destroys its whole object. A fresh
    /// install gets both switches on; a stored choice is left alone.
    /// </summary>
    protected override void Awake()
    {
        if (!FirstKept.ClaimAcrossLoads(ref instance, this, wholeObject: true))
        {
            return;
        }

        Store.DefaultToOn(MyConstants.KEY_SOUND);
        Store.DefaultToOn(MyConstants.SFX_KEY_SOUND);
        Scenes.SceneLoaded += OnSceneLoaded;
        _listening = true;
    }

    /// <summary>When the kept controller goes, it stops listening for loads.</summary>
    protected override void OnDestroy()
    {
        if (_listening)
        {
            Scenes.SceneLoaded -= OnSceneLoaded;
        }
    }

    /// <summary>
    /// A looping effect belongs to the scene whose tool started it: the controller outlives every scene, so a new
    /// scene stops any the last one left on (a tool taken from the hand while it sounded never heard its release).
    /// The music is left as it is.
    /// </summary>
    private void OnSceneLoaded(Scene scene)
    {
        foreach (var source in GameObject.GetComponents<AudioSource>())
        {
            if (source != _bgMusic && source.Loop && source.IsPlaying)
            {
                source.Stop();
            }
        }
    }

    /// <summary>Development builds only: A taps, S turns effects off, D turns them on.</summary>
    protected override void Update()
    {
        if (!Host.Options.DevelopmentMode)
        {
            return;
        }

        if (Host.Input.GetKeyDown(Key.A))
        {
            PlayButtonTapSound();
        }

        if (Host.Input.GetKeyDown(Key.S))
        {
            DisableSFXsound();
        }

        if (Host.Input.GetKeyDown(Key.D))
        {
            EnableSFXsound();
        }
    }

    /// <summary>Turns effects on.</summary>
    public void EnableSFXsound() => Store.SetBool(MyConstants.SFX_KEY_SOUND, true);

    /// <summary>Turns effects off (a looping effect that plays keeps playing until stopped).</summary>
    public void DisableSFXsound() => Store.SetBool(MyConstants.SFX_KEY_SOUND, false);

    /// <summary>Turns the music on and starts it.</summary>
    public void EnableBgMusic()
    {
        Store.SetBool(MyConstants.KEY_SOUND, true);
        PlayBgMusic();
    }

    /// <summary>Stops the music and turns it off.</summary>
    public void DisableBgMusic()
    {
        _bgMusic?.Stop();
        Store.SetBool(MyConstants.KEY_SOUND, false);
    }

    /// <summary>Plays the music while its switch is on.</summary>
    public void PlayBgMusic()
    {
        if (Store.GetBool(MyConstants.KEY_SOUND))
        {
            _bgMusic?.Play();
        }
    }

    /// <summary>Stops the music whatever the switch.</summary>
    public void StopBgMusic() => _bgMusic?.Stop();

    public void PlayLiquidPourToFlaskSound() => PlayEffect(_liquidPourToFlaskkSound);
    public void PlayButtonTapSound() => PlayEffect(_BtnButtonTap);
    public void PlayBandageSound() => PlayEffect(_bandageSound);
    public void PlayCharacterSelectionSound() => PlayEffect(_characterSelection);
    public void PlayDoneEffectSound() => PlayEffect(_doneEffect);
    public void PlayCottonBudrubbingSound() => PlayEffect(_cottonBudRubbingSound);
    public void PlayInjectionSuckSound() => PlayEffect(_injectionSuck);
    public void PlayLaserSound() => PlayEffect(_laser);
    public void StopLaserSound() => _laser?.Stop();
    public void PlayMedicineSound() => PlayEffect(_medicine);
    public void PlayOxygenMaskSound() => PlayEffect(_oxygenMask);
    public void StopOxygenMaskSound() => _oxygenMask?.Stop();
    public void PlayPopupWooshSound() => PlayEffect(_popupWoosh);
    public void PlayPuttingSkullBackSound() => PlayEffect(_puttingSkullBack);
    public void PlayPuttingTeethBackSound() => PlayEffect(_puttingTeethBack);
    public void PlaySettingButtonClickedSound() => PlayEffect(_settingsButtonClicked);
    public void PlayTeethCleaningSound() => PlayEffect(_teethCleaning);
    public void StopTeethCleaningSound() => _teethCleaning?.Stop();
    public void PlaySpraySound() => PlayEffect(_spray);
    public void PlayGermsKillingPuchukSound() => PlayEffect(_killingGermsPuchuk);
    public void PlayTeethFillingSound() => PlayEffect(_teethFilling);
    public void StopTeethFillingSound() => _teethFilling?.Stop();
    public void PlayTeethBrushSound() => PlayEffect(_teethBrush);
    public void StopTeethBrushSound() => _teethBrush?.Stop();
    public void PlayGoodJobSound() => PlayEffect(_goodJob);
    public void PlayCreamSound() => PlayEffect(_cream);
    public void PlayWaterSuckingSound() => PlayEffect(_waterSucking);
    public void StopWaterSuckingSound() => _waterSucking?.Stop();
    public void PlayFinalDoneButtonSound() => PlayEffect(_finalDoneButton);
    public void PlayScissorCuttingSound() => PlayEffect(_scissorCutting);
    public void StopScissorCuttingSound() => _scissorCutting?.Stop();
    public void PlayInnerJointSound() => PlayEffect(_innerJointSound);
    public void PlayInjectionInsertSound() => PlayEffect(_injectionInsertSound);
    public void PlayLipsClipSound() => PlayEffect(_lipsClipSound);
    public void PlayLiquidPourSound() => PlayEffect(_liquidPour);
    public void StopLiquidPourSound() => _liquidPour?.Stop();
    public void PlayPyodineSound() => PlayEffect(_pyodine);
    public void PlayPoppingLipsSound() => PlayEffect(_poppingLips);
    public void PlayStitchesSound() => PlayEffect(_stitchesSound);
    public void PlayWeldoneButtonTapSound() => PlayEffect(_weldoneButtonTap);
    public void PlayToolBeginSound() => PlayEffect(_toolbeginSound);
    public void PlayFingerAttachSound() => PlayEffect(_fingerAttach);
    public void PlayScrewTightSound() => PlayEffect(_screwTight);
    public void PlayDrillSound() => PlayEffect(_drillSound);
    public void StopDrillSound() => _drillSound?.Stop();
    public void PlayGrinderSound() => PlayEffect(_grinderSound);
    public void StopGrinderSound() => _grinderSound?.Stop();

    /// <summary>There is no heartbeat source; kept so callers that ask for it find it.</summary>
    public void StopHeartbeatSound()
    {
    }

    private void PlayEffect(AudioSource? source)
    {
        if (Store.GetBool(MyConstants.SFX_KEY_SOUND))
        {
            source?.Play();
        }
    }
}
