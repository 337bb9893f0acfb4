namespace Vorrelin.Gameplay;

/// <summary>Starts the advertising service and remembers, from scene to scene, whether an interstitial is ready.</summary>
public sealed class AdsInitializer : Component, IAdInitListener
{
    public const string AndroidGameId = "vorrelin-android";
    public const string IosGameId = "vorrelin-ios";

    public string _androidGameId = AndroidGameId;
    public string _iOSGameId = IosGameId;
    public bool _testMode = true;

    /// <summary>An interstitial is loaded and not yet shown.</summary>
    public bool isLoaded;

    string _gameId = "";

    public static AdsInitializer OfGame => Scene.Get(Names.Game).Get<AdsInitializer>();

    /// <summary>Every platform goes by the Android identifier: it is the one that the service knows.</summary>
    public void InitializeAds()
    {
        _gameId = _androidGameId;
        if (Device.Ads is { IsInitialized: false, IsSupported: true }) Device.Ads.Initialize(_gameId, _testMode, this);
    }

    protected override void OnStart() => InitializeAds();
}
