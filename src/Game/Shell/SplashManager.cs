using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Shell;

/// <summary>
/// The alternate start for the ambulance-map arrangement: it prepares the keys the map reads, switches music and
/// effects on, and after 2 s loads the scene at build index 2.
/// </summary>
public sealed class SplashManager : Behaviour
{
    /// <summary>First frame: the keys, then the timed load.</summary>
    protected override void Start()
    {
        if (Store.GetInt(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME) != 1)
        {
            Store.SetInt(MyConstants.AMBULANCE_CURRENT_POINT, 1);
        }

        Store.SetInt(MyConstants.KEY_SOUND, 1);
        Store.SetInt(MyConstants.SFX_KEY_SOUND, 1);
        Store.SetInt(MyConstants.SELECTED_LEVEL, 1);
        Store.SetInt(MyConstants.KEY_IS_APP_LAUNCHED_FIRST_TIME, 1);
        StartCoroutine(nameof(loadScene));
    }

    private IEnumerator loadScene()
    {
        yield return new WaitForSeconds(2f);
        Scenes.LoadSceneAsync(2);
    }
}
