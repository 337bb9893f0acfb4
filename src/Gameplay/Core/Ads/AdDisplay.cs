namespace Vorrelin.Gameplay;

/// <summary>Shows the loaded interstitial, then loads the scene that waits behind it, however the show ends.</summary>
public sealed class AdDisplay : AdClient, IAdShowListener
{
    public IAdShowListener ShowListener => this;

    /// <summary>If the run was opened on this screen, nothing waits, and the game starts from its beginning.</summary>
    public void nextScene()
    {
        Game.ad_showing = false;
        Scene.Load(Game.nextScene ?? Engine.Current.Content.SceneNames[0]);
    }

    public void OnAdShowFailure(string placement, AdError error, string message) => nextScene();

    public void OnAdShowClick(string placement) => nextScene();

    public void OnAdShowComplete(string placement, AdCompletion completion) => nextScene();

    protected override void OnStart()
    {
        Game.ad_showing = true;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (Timers.Once(ref adStarted, Game.ads_disabled)) nextScene();
        else if (Timers.Once(ref adStarted, Device.Ads.IsInitialized && a.isLoaded))
        {
            Device.Ads.Show(myAdUnitId, ShowListener);
            a.isLoaded = false;
        }
    }
}
