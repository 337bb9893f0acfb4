namespace Vorrelin.Gameplay;

/// <summary>Decides, as the heroine leaves a level, whether an interstitial comes first.</summary>
public static class AdGate
{
    public const string AdScene = "AdScreen";

    /// <summary>The scene to load on the way to a target: the target itself, or the advertisement that leads to it.</summary>
    /// <param name="counts">Whether this scene change brings the next interstitial nearer.</param>
    public static string Pass(string target, bool counts)
    {
        if (!AdsInitializer.OfGame.isLoaded || Game.ads_disabled) return target;
        if (Game.ad_count < Game.ad_threshold)
        {
            if (counts) Game.ad_count++;
            return target;
        }
        Game.nextScene = target;
        Game.ad_count = 0;
        return AdScene;
    }
}
