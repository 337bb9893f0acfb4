namespace Vorrelin.Platform;

/// <summary>The card that <see cref="Advertising"/> shows: for a while, or until it is clicked or skipped.</summary>
public sealed class HouseAd : Component
{
    public const float Seconds = 5;

    string placement = "";
    IAdShowListener? listener;
    float shownFor;

    /// <summary>Switched on when the show starts.</summary>
    public required Entity Card { get; init; }

    public void Click() => End()?.OnAdShowClick(placement);

    public void Skip() => End()?.OnAdShowComplete(placement, AdCompletion.Skipped);

    internal void Show(string shownPlacement, IAdShowListener showListener)
    {
        placement = shownPlacement;
        listener = showListener;
        shownFor = 0;
        Card.Active = true;
        listener.OnAdShowStart(placement);
    }

    protected override void OnFrame()
    {
        shownFor += Time.RealDelta;
        if (shownFor >= Seconds) End()?.OnAdShowComplete(placement, AdCompletion.Completed);
    }

    /// <summary>A show ends once: whoever ends it gets the listener.</summary>
    IAdShowListener? End()
    {
        var waiting = listener;
        listener = null;
        return waiting;
    }
}
