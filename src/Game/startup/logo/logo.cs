namespace Runemarch.Game;

/// <summary>The first scene of a run. While it is on screen it settles the language and starts the outside services.</summary>
[SceneName(Scenes.Logo)]
public sealed partial class logo : Scene
{
    /// <summary>Seconds on screen when the services are quick, and when they are not.</summary>
    private const float shortestStay = 3, longestStay = 5;

    private float logoTimer;
    private bool bLocaleLoad, bExitLogo;

    protected override void Start()
    {
        Host.KeepScreenAwake();
        initLogo();
        Canvas.With(layout());
    }

    protected override void Update()
    {
        logoTimer += Time.Delta;
        if (bLocaleLoad && !bExitLogo && logoTimer >= (useFCM.bToken && useFB.bInitEnd ? shortestStay : longestStay))
        {
            exitLogo();
        }
    }

    private void initLogo()
    {
        setEnKey();
        getLocale();
        useFB.fInit();
        useFCM.initFCM();

        forgetAccount();
        fcmMessage = null;
        resetLandGuides();
        if (!Prefs.HasKey(myPrefs.aLand1))
        {
            foreach (var key in myPrefs.landAchievement)
            {
                Prefs.SetInt(key, 0);
            }
        }

        Tutorial.load();
        Prefs.Save();
    }

    private void getLocale()
    {
        if (!Prefs.HasKey(myPrefs.uLang))
        {
            Prefs.SetInt(myPrefs.uLang, (int)checkOSLanguage()).Save();
        }

        (language, bLocaleLoad) = (storedLanguage(), true);
    }

    private void exitLogo()
    {
        bExitLogo = sceneLoading.Active = true;
        StartRoutine(sceneLoading.Load(Scenes.Title));
    }
}
