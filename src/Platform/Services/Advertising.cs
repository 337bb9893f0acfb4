/*
 * Offers an advertising service whose calls go in order: Initialize, Load, then Show for each
 * placement. Initialize and Load answer their listener before they return. Show hands the listener
 * to the scene's HouseAd, which reports the start at once and the end later, on a click, a skip or
 * the end of its time.
 */
namespace Vorrelin.Platform;

public enum AdError { Unsupported, NotInitialized, NotLoaded, NoCard }

public enum AdCompletion { Completed, Skipped }

public interface IAdInitListener
{
    void OnInitializationComplete() { }

    void OnInitializationFailed(AdError error, string message) { }
}

public interface IAdLoadListener
{
    void OnAdLoaded(string placement);

    void OnAdFailedToLoad(string placement, AdError error, string message);
}

public interface IAdShowListener
{
    void OnAdShowStart(string placement) { }

    void OnAdShowFailure(string placement, AdError error, string message);

    /// <summary>
    /// A click ends the show, so OnAdShowComplete does not follow it.
    /// </summary>
    void OnAdShowClick(string placement);

    void OnAdShowComplete(string placement, AdCompletion completion);
}

/// <summary>
/// The advertising service. It serves phones only and touches no network: whatever the game's identifier and the
/// placement, what it shows is the scene's <see cref="HouseAd"/>.
/// </summary>
public sealed class Advertising
{
    readonly HashSet<string> loaded = [];

    public bool IsSupported => Device.IsPhone;
    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IAdInitListener listener)
    {
        // On other devices this stays false, and each later Load fails with NotInitialized.
        IsInitialized = IsSupported;
        if (IsInitialized) listener.OnInitializationComplete();
        else listener.OnInitializationFailed(AdError.Unsupported, "advertisements are shown on phones only");
    }

    public void Load(string placement, IAdLoadListener listener)
    {
        if (!IsInitialized)
        {
            listener.OnAdFailedToLoad(placement, AdError.NotInitialized, "the service is not initialised");
            return;
        }
        // A set, so loading a placement twice still allows one show.
        loaded.Add(placement);
        listener.OnAdLoaded(placement);
    }

    /// <summary>Uses up a loaded advertisement.</summary>
    public void Show(string placement, IAdShowListener listener)
    {
        // The load is used up before the card is looked for, so a show that fails with NoCard
        // needs a new Load. The card's component must be on a live object to be found.
        if (!loaded.Remove(placement)) listener.OnAdShowFailure(placement, AdError.NotLoaded, "nothing is loaded");
        else if (Scene.Find<HouseAd>() is { } house) house.Show(placement, listener);
        else listener.OnAdShowFailure(placement, AdError.NoCard, "the scene has no house card");
    }
}
