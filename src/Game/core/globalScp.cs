namespace Runemarch.Game.core;

/// <summary>The state that outlasts a scene.</summary>
public static partial class globalScp
{
    /// <summary>The reference width of a character picture.</summary>
    public const float chaSize = 1300;

    /// <summary>The picture code for no picture.</summary>
    public const string noImg = "-1";

    /// <summary>The world indices of the five lands, in the order they are won.</summary>
    public static readonly IReadOnlyList<int> landWorlds = [0, 1, 3, 5, 7];

    public static GameSettings settings = new();

    public static OutsideServices services = null!;

    /// <summary>Seconds that the current request has waited. Only the title counts them.</summary>
    public static float netTimer;

    /// <summary>The account's story step.</summary>
    public static int scenario;

    /// <summary>The avatar's sex: 0 male, otherwise female.</summary>
    public static int aSex;

    /// <summary>The player's nickname, and the avatar's name.</summary>
    public static string uName = "", aName = "";

    public static string aImg1 = "", aImg2 = "";

    /// <summary>A push message waiting to be shown.</summary>
    public static string? fcmMessage;

    public static int tutoNum;

    /// <summary>The first call of every scene's set-up but the logo's.</summary>
    public static void InitScene(ENUM_SCENE scene)
    {
        sceneChange(scene);
        setServerDNS();
        setEnKey();
        language = storedLanguage();
        netTimer = 0;
        setTimeScale(1);
        Time.FrameRate = 30;
    }

    /// <summary>Before any account is known, and when a new one begins.</summary>
    public static void forgetAccount() => (scenario, aSex, uName, aName, aImg1, aImg2) = (-1, 0, "", "", noImg, noImg);

    /// <summary>The place of a world index among the five lands, or -1.</summary>
    public static int landNumberOf(int world) => landWorlds.ToList().IndexOf(world);

    public static void sceneChange(ENUM_SCENE val) => (sceneState.beforeScene, sceneState.nowScene) = (sceneState.nowScene, val);

    public static void setServerDNS()
    {
        netState.dns = $"{settings.GameHost}01_zuv/{gameVersion.serverVer}_release/";
        netState.privacy_kr = settings.PageAddress("privacy_kr.html");
        netState.privacy_en = settings.PageAddress("privacy_en.html");
        netState.term_kr = settings.PageAddress("terms_kr.html");
        netState.term_en = settings.PageAddress("terms_en.html");
    }

    public static void setEnKey() => Prefs.SetDigestKeys(settings.DigestKeys);

    public static void setTimeScale(float i) => Time.Scale = i;

    public static void saveUserData(string pId, int pType) =>
        Prefs.SetString(myPrefs.uuId, Host.Device.Id).SetString(myPrefs.uPId, pId).SetInt(myPrefs.uLoginType, pType).Save();

    public static ENUM_TEXT_TYPE storedLanguage() => (ENUM_TEXT_TYPE)Prefs.GetInt(myPrefs.uLang, (int)ENUM_TEXT_TYPE.EN);

    public static ENUM_TEXT_TYPE checkOSLanguage() => Host.Device.Language switch
    {
        SystemLanguage.Korean => ENUM_TEXT_TYPE.KR,
        SystemLanguage.Japanese => ENUM_TEXT_TYPE.JP,
        SystemLanguage.Chinese => ENUM_TEXT_TYPE.CNS,
        _ => ENUM_TEXT_TYPE.EN,
    };

    /// <summary>Lets every land's guidance speak again.</summary>
    public static void resetLandGuides()
    {
        foreach (var key in myPrefs.landGuide)
        {
            Prefs.SetInt(key, -1);
        }

        Prefs.Save();
    }

    public static string getMarketURL() => settings.PageAddress(settings.StorePage);

    public static string getBuildType() => "";

    /// <summary>A wide character picture keeps its proportion; all others are drawn square.</summary>
    public static void setChaImgSize(Node image, float imgWidth, float uiImgSize) =>
        image.Size = new Vector2(imgWidth > chaSize ? imgWidth / chaSize * uiImgSize : uiImgSize, uiImgSize);

    public static class gameVersion
    {
        public const ENUM_BUILD_TYPE buildType = ENUM_BUILD_TYPE.RELEASE;
        public const ENUM_MARKET_TYPE marketType = ENUM_MARKET_TYPE.GOOGLE;
        public const string buildVer = "ver 1.0.00";
        public const string serverVer = "1000";
        public const int buildVerInt = 1000;
        public const bool multiLang = true;
    }

    public static class sceneState
    {
        public static ENUM_SCENE nowScene, beforeScene;
    }

    public static class netState
    {
        /// <summary>Seconds after which the title says that a reply is late.</summary>
        public const int waitingNetTime = 15;

        /// <summary>The base address that script names are appended to.</summary>
        public static string dns = "";

        public static string privacy_kr = "", privacy_en = "", term_kr = "", term_en = "";
    }
}
