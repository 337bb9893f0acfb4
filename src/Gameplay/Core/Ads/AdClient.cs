namespace Vorrelin.Gameplay;

/// <summary>What loading and showing an interstitial share: the placement and the way to the service.</summary>
public abstract class AdClient : Component
{
    public string myGameIdAndroid = AdsInitializer.AndroidGameId;
    public string myGameIdIOS = AdsInitializer.IosGameId;
    public string adUnitIdAndroid = "Interstitial_Android";
    public string adUnitIdIOS = "Interstitial_iOS";
    public string myAdUnitId = "";

    /// <summary>The request has gone out; there is one to a scene.</summary>
    public bool adStarted;

    public AdsInitializer a = null!;

    bool testMode = true;

    public IAdInitListener InitListener => a;

    protected override void OnStart()
    {
        a = AdsInitializer.OfGame;
        testMode = a._testMode;
        Device.Ads.Initialize(myGameIdAndroid, testMode, InitListener);
        myAdUnitId = adUnitIdAndroid;
    }
}
