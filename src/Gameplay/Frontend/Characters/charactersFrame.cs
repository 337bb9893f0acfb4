namespace Vorrelin.Gameplay;

/// <summary>The frame of the character select, with the card count.</summary>
public sealed class charactersFrame : SlidingFrame
{
    protected override void OnStart()
    {
        base.OnStart();
        Scene.Get(CountName).Get<Text>().Content = starsText;
    }
}
