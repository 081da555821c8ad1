using Engine.Audio;
using Engine.Core;
using Game.Shell;

namespace Tessaly.Scripts.Other;

/// <summary>
/// The one sound player of every emergency-room scene: each named operation plays or stops one of its sources.
/// Effects obey the stored effects switch, the two music sources the music switch; both are read at every call.
/// The first controller created lives across scene loads (it is made with the other persistent objects, with a
/// clip on every source); a copy placed later destroys its own object. An operation whose source is missing does
/// nothing, so a scene can never silence the game by leaving a source empty.
/// </summary>
public sealed class SoundControllerMulti : Behaviour
{
    /// <summary>The surviving controller; empty until the first one is created.</summary>
    public static SoundControllerMulti? _SC;

    /// <summary>The surviving controller, or null when there is none or it was destroyed.</summary>
    public static SoundControllerMulti? Live => _SC.AliveOrNull();
    public AudioSource? _MainMenuBG;
    public AudioSource? _bgMusic;
    public AudioSource? _particlesEffect;
    public AudioSource? _heartbeat;
    public AudioSource? _liquidPourToFlaskkSound;
    public AudioSource? _BtnButtonTap;
    public AudioSource? _bandageSound;
    public AudioSource? _characterSelection;
    public AudioSource? _cottonBudRubbingSound;
    public AudioSource? _medicine;
    public AudioSource? _oxygenMask;
    public AudioSource? _popupWoosh;
    public AudioSource? _settingsButtonClicked;
    public AudioSource? _goodJob;
    public AudioSource? _finalDoneButton;
    public AudioSource? _scissorCutting;
    public AudioSource? _injectionInsertSound;
    public AudioSource? _pyodine;
    public AudioSource? _stitchesSound;
    public AudioSource? _weldoneButtonTap;
    public AudioSource? _toolbeginSound;
    public AudioSource? _screwTight;
    public AudioSource? bpClick;
    public AudioSource? _collisionSound;
    public AudioSource? _jhilriwhoosh;
    public AudioSource? _plierCut;
    public AudioSource? _metalCollision;
    public AudioSource? _laser;
    public AudioSource? _skinremove;
    public AudioSource? _toolFound;
    public AudioSource? _popupDown;
    public AudioSource? _alarmSound;
    public AudioSource? _ambulancemoving;
    public AudioSource? _accident;
    public AudioSource? _playTap;
    public AudioSource? _ambSiren;
    public AudioSource? _boneCollision;
    public AudioSource? _dropperSound;
    public AudioSource? _current;
    public AudioSource? _drill;
    public AudioSource? _suck;
    public AudioSource? _spray;
    public AudioSource? _mobilebutton;
    public AudioSource? _SwithcOn;
    public AudioSource? ambulance;
    public AudioSource? closingTab;
    public AudioSource? helicopter;
    public AudioSource? loadingHeartbeat;
    public AudioSource? mainPlayBtnPopUp;
    public AudioSource? mainPlayBtnPush;
    public AudioSource? moreGamesPopUp;
    public AudioSource? playBtnPopUp;
    public AudioSource? rateUsPopUp;
    public AudioSource? ambulanceSelectionScreen;
    public AudioSource? CuttingBody;
    public AudioSource? cutOpen;
    public AudioSource? forcepAttach;
    public AudioSource? dryer;
    public AudioSource? bloodCounter;
    public AudioSource? attachCounter;
    public AudioSource? redNumberBlinkCounter;
    public AudioSource? insectShooted;
    public AudioSource? emptyInjection;
    public AudioSource? bloodFlow;
    public AudioSource? eyePuff;
    public AudioSource? eyeCotton;
    public AudioSource? lensRemove;
    public AudioSource? infectionAppears;
    public AudioSource? torch;
    public AudioSource? magnifierPickUp;
    public AudioSource? eyeBand;
    public AudioSource? tweezerHoldingGerms;
    public AudioSource? removeVeins;
    public AudioSource? sawCutting;
    public AudioSource? screwAttached;
    public AudioSource? plateArrival;
    public AudioSource? toolIndication;

    /// <summary>The pool of praise sounds, one drawn at random by <see cref="PlayAppreciateSound"/>.</summary>
    public AudioSource?[] appriciateSounds = [];

    /// <summary>
    /// On creation: effects default to on when the switch was never stored (a stored choice is the player's and is
    /// kept); the first controller is kept across loads, a later one destroys its own object.
    /// </summary>
    protected override void Awake()
    {
        if (!Store.HasKey(MyConstants.SFX_KEY_SOUND))
        {
            Store.SetBool(MyConstants.SFX_KEY_SOUND, true);
        }

        if (_SC.IsMissing())
        {
            DontDestroyOnLoad(GameObject);
            _SC = this;
        }
        else if (_SC != this)
        {
            Destroy(GameObject);
        }
    }

    /// <summary>Stops the menu music, then starts the level music when music is on and it is not already playing.</summary>
    public void PlayBgMusic() => StartMusic(_bgMusic, _MainMenuBG);

    /// <summary>Stops the level music, then starts the menu music when music is on and it is not already playing.</summary>
    public void PlayMainMenuMusic() => StartMusic(_MainMenuBG, _bgMusic);

    /// <summary>Turns music off and stops both music sources.</summary>
    public void DisableBgMusic()
    {
        Store.SetBool(MyConstants.KEY_SOUND, false);
        _bgMusic?.Stop();
        _MainMenuBG?.Stop();
    }

    /// <summary>Turns effects off.</summary>
    public void DisableSFXsound() => Store.SetBool(MyConstants.SFX_KEY_SOUND, false);

    /// <summary>Turns effects on.</summary>
    public void EnableSFXsound() => Store.SetBool(MyConstants.SFX_KEY_SOUND, true);

    /// <summary>Plays one praise sound drawn from the pool; with effects off nothing is drawn.</summary>
    public void PlayAppreciateSound()
    {
        if (!EffectsOn || appriciateSounds.Length == 0)
        {
            return;
        }

        appriciateSounds[Host.Random.Range(0, appriciateSounds.Length)]?.Play();
    }

    public void PlayClosingSound() => Effect(closingTab);
    public void PlayButtonTap() => Effect(_playTap);
    public void PlayButtonTapSound() => Effect(_BtnButtonTap);
    public void PlayBandageSound() => Effect(_bandageSound);
    public void PlayHeartBeat() => Effect(_heartbeat);
    public void StopHeartBeat() => _heartbeat?.Stop();
    public void PlayCharacterSelectionSound() => Effect(_characterSelection);
    public void PlayCottonBudrubbingSound() => Effect(_cottonBudRubbingSound);
    public void PlayMedicineSound() => Effect(_medicine);
    public void PlayOxygenMaskSound() => Effect(_oxygenMask);
    public void StopOxygenMaskSound() => _oxygenMask?.Stop();
    public void PlayPopupWooshSound() => Effect(_popupWoosh);
    public void PlaySettingButtonClickedSound() => Effect(_settingsButtonClicked);
    public void PlayGoodJobSound() => Effect(_goodJob);
    public void PlayFinalDoneButtonSound() => Effect(_finalDoneButton);
    public void PlayScissorCuttingSound() => Effect(_scissorCutting);
    public void StopScissorCuttingSound() => _scissorCutting?.Stop();
    public void PlayInjectionInsertSound() => Effect(_injectionInsertSound);
    public void PlayPyodineSound() => Effect(_pyodine);
    public void PlayStitchesSound() => Effect(_stitchesSound);
    public void PlayWeldoneButtonTapSound() => Effect(_weldoneButtonTap);
    public void PlayToolBeginSound() => Effect(_toolbeginSound);
    public void PlayScrewTightSound() => Effect(_screwTight);
    public void PlayCollisionSound() => Effect(_collisionSound);
    public void PlayJhilriSound() => Effect(_jhilriwhoosh);
    public void PlayPlierCutSound() => Effect(_plierCut);
    public void PlayMetalSound() => Effect(_metalCollision);
    public void PlayLaserSound() => Effect(_laser);
    public void StopLaserSound() => _laser?.Stop();
    public void PlaySkinRemoveSound() => Effect(_skinremove);
    public void PlayToolFound() => Effect(_toolFound);
    public void PlayPopupDown() => Effect(_popupDown);
    public void PlayAlarm() => Effect(_alarmSound);
    public void PlayAmbulane() => Effect(_ambulancemoving);
    public void PlayAccident() => Effect(_accident);
    public void StopAmbulance() => _ambulancemoving?.Stop();
    public void PlayAmbSiren() => Effect(_ambSiren);
    public void PlayBoneCollision() => Effect(_boneCollision);
    public void PlayDropperSound() => Effect(_dropperSound);
    public void PlayCurrentSound() => Effect(_current);
    public void PlayDrillSound() => Effect(_drill);
    public void stopDrillSound() => _drill?.Stop();
    public void PlaySuckSound() => Effect(_suck);
    public void stopSuckSound() => _suck?.Stop();
    public void PlaySpraySound() => Effect(_spray);
    public void PlayMobileButton() => Effect(_mobilebutton);
    public void PlaySwitchOn() => Effect(_SwithcOn);
    public void PlayAmbulanceSound() => Effect(ambulance);
    public void PlayHelicopterSound() => Effect(helicopter);
    public void StopHelicopterSound() => GatedStop(helicopter);
    public void PlayLoadingHeartbeatSound() => Effect(loadingHeartbeat);
    public void StopLoadingHeartbeatSound() => GatedStop(loadingHeartbeat);
    public void PlayMainPlayBtnSound() => Effect(mainPlayBtnPopUp);
    public void PlayMainPlayBtnPush() => Effect(mainPlayBtnPush);
    public void PlayMoreGamesPopUp() => Effect(moreGamesPopUp);
    public void PlayPlayBtnPopUp() => Effect(playBtnPopUp);
    public void PlayRateUsPopUp() => Effect(rateUsPopUp);
    public void PlayAmbulanceSelectionScreen() => Effect(ambulanceSelectionScreen);
    public void PlayAmbulanceSelectionScreenOneShot() => OneShot(ambulanceSelectionScreen);
    public void StopAmbulanceSelectionScreen() => GatedStop(ambulanceSelectionScreen);
    public void PlayBodyCuttingSound() => Effect(CuttingBody);
    public void StopBodyCuttingSound() => GatedStop(CuttingBody);
    public void PlayCutOpen() => Effect(cutOpen);
    public void PlayForcepAttach() => Effect(forcepAttach);
    public void PlayDryerSound() => Effect(dryer);
    public void StopDryerSound() => GatedStop(dryer);
    public void PlayOneShotBloodCounter() => OneShot(bloodCounter);
    public void PlayAttachCounter() => Effect(attachCounter);
    public void PlayRedNumBlinkCounter() => Effect(redNumberBlinkCounter);
    public void PlayInsectShootingSound() => Effect(insectShooted);
    public void PlayEmptyInjection() => Effect(emptyInjection);
    public void PlayBloodFlow() => Effect(bloodFlow);
    public void PlayEyePuff() => Effect(eyePuff);
    public void PlayEyeCotton() => Effect(eyeCotton);
    public void PlayEyeMagnifer() => Effect(magnifierPickUp);
    public void PlayTorch() => Effect(torch);
    public void PlayInfectionAppears() => Effect(infectionAppears);
    public void PlayLensRemove() => Effect(lensRemove);
    public void PlayEyeBand() => Effect(eyeBand);
    public void PlayTweezerHoldingGerms() => Effect(tweezerHoldingGerms);
    public void PlayRemoveVeins() => Effect(removeVeins);
    public void PlaySawCutting() => Effect(sawCutting);
    public void StopSawCutting() => GatedStop(sawCutting);
    public void PlayScrewAttached() => Effect(screwAttached);
    public void PlayToolArrivalSound() => Effect(plateArrival);
    public void PlayToolIndicationSound() => Effect(toolIndication);
    public void particlesEffect() => Effect(_particlesEffect);
    public void StopBgMusic() => _bgMusic?.Stop();
    public void StopMainMenuMusic() => _MainMenuBG?.Stop();
    public void ClickBP() => bpClick?.Play();

    private bool EffectsOn => Store.GetBool(MyConstants.SFX_KEY_SOUND);

    private void Effect(AudioSource? source)
    {
        if (EffectsOn)
        {
            source?.Play();
        }
    }

    private void OneShot(AudioSource? source)
    {
        if (EffectsOn && source is not null)
        {
            source.PlayOneShot(source.Clip);
        }
    }

    private void GatedStop(AudioSource? source)
    {
        if (EffectsOn)
        {
            source?.Stop();
        }
    }

    private void StartMusic(AudioSource? music, AudioSource? other)
    {
        other?.Stop();
        if (Store.GetBool(MyConstants.KEY_SOUND) && music is { IsPlaying: false })
        {
            music.Play();
        }
    }
}
