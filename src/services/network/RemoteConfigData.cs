namespace Pellmoor.Services.Network;

/// <summary>The configuration document, as it is received and cached.</summary>
public sealed class RemoteConfigData
{
    public string code = "", msg = "";
    public DataRemote data = new();
}

/// <summary>
/// The remote values and their defaults. The game reads the Rate_ and Push_Adr_ ones; the rest only pass through to the cache.
/// </summary>
public sealed class DataRemote
{
    public int Rate_indexShow = 6, Rate_levelStartShow = 2;
    public bool Push_Adr_isOpenShow;
    public string Push_Adr_linkGame = "", Push_Adr_linkIcon = "", Push_Adr_nameGame = "";
    public bool Push_Ios_isOpenShow;
    public string Push_Ios_linkGame = "", Push_Ios_linkIcon = "", Push_Ios_nameGame = "";
    public int Push_indexShow = 20, Push_levelStartShow = 15;
    public int Ads_TimeAutoShow = 30, Ads_TimeAutoShow_RV1, Ads_TimeAutoShow_RV3, Ads_TimeAutoShow_RV5;
    public int Ads_LevelStartAds = 1, Ads_IndexShowAds = 1;
    public int IOS_Ads_IndexShowAds, IOS_Ads_LevelStartAds = 1, IOS_Ads_TimeAutoShow = 1;
    public bool IOS_IsForReview = true;
    public int IOS_Rate_indexShow = 6, IOS_Rate_levelStartShow = 4;
    public float version_Adr = 0.4f, version_IOS = 0.1f, IOS_VersionCheckReview = 3.1f;
    public bool showAOAremote;
    public float RefreshRateNativeAd = 10;
    public int stepLevelShowOfferSave = 50;
    public bool Adr_IsShowInter = true, Adr_IsShowBanner = true, Adr_IsShowInterBackHome, Adr_IsShowMrecs = true, Adr_IsShowAOA = true;
}
