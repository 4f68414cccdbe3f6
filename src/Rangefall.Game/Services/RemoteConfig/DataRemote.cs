namespace Quenta.Rangefall.Game.Services.RemoteConfig;

/// <summary>The values that the maker can tune from afar, with their defaults. The game reads seven of the Ads ones and only carries the rest.</summary>
public sealed class DataRemote
{
    public int Rate_indexShow = 6;
    public int Rate_levelStartShow = 2;
    public bool Push_Adr_isOpenShow;
    public string Push_Adr_linkGame = "";
    public string Push_Adr_linkIcon = "";
    public string Push_Adr_nameGame = "";
    public bool Push_Ios_isOpenShow;
    public string Push_Ios_linkGame = "";
    public string Push_Ios_linkIcon = "";
    public string Push_Ios_nameGame = "";
    public int Push_indexShow = 20;
    public int Push_levelStartShow = 15;

    /// <summary>Seconds between interstitials before any rewarded ad has paid out. At 0 requests are counted instead.</summary>
    public int Ads_TimeAutoShow = 20;
    public int Ads_TimeAutoShow2;

    // The same, from 1, 3, 5 and 10 paid rewarded ads on.
    public int Ads_TimeAutoShow_RV1 = 80;
    public int Ads_TimeAutoShow_RV3 = 100;
    public int Ads_TimeAutoShow_RV5 = 120;
    public int Ads_TimeAutoShow_RV10 = 180;

    /// <summary>No interstitial is shown until the player has reached this level.</summary>
    public int Ads_LevelStartAds = 4;

    /// <summary>When requests are counted, every so-manyth shows an interstitial.</summary>
    public int Ads_IndexShowAds = 1;

    public int IOS_Ads_IndexShowAds;
    public int IOS_Ads_LevelStartAds = 4;
    public int IOS_Ads_TimeAutoShow = 1;
    public int IOS_Ads_TimeAutoShow2 = 1;
    public bool IOS_IsForReview = true;
    public int IOS_Rate_indexShow = 6;
    public int IOS_Rate_levelStartShow = 4;
    public float version_Adr = 0.4f;
    public float version_IOS = 0.1f;
    public float IOS_VersionCheckReview = 3.1f;
    public bool showAOAremote;
    public float RefreshRateNativeAd = 10;
    public int stepLevelShowOfferSave = 50;
    public string Config_MovesInLevel = "";
    public int TimeToRemainRewardOutOfMoves = 300;
}
