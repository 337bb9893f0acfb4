/*
 * Requests an interstitial once the service is initialised, and records the outcome on the game's
 * shared `AdsInitializer`, where `AdGate` and `AdDisplay` read it in later frames.
 */
namespace Vorrelin.Gameplay;

/// <summary>Loads an interstitial while its scene plays.</summary>
public sealed class AdLoader : AdClient, IAdLoadListener
{
    public IAdLoadListener LoadListener => this;

    public void OnAdLoaded(string placement) => a.isLoaded = true;

    public void OnAdFailedToLoad(string placement, AdError error, string message) => a.isLoaded = false;

    protected override void OnFrame()
    {
        if (Timers.Once(ref adStarted, Device.Ads.IsInitialized)) Device.Ads.Load(myAdUnitId, LoadListener);
    }
}
