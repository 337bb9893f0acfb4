namespace Vorrelin.Gameplay;

/// <summary>The heroine in a story with words: she sits until something makes her jump, and then keeps her eyes on it.</summary>
public abstract class SeatedPuppet : Component
{
    public bool lookAtBoss;

    protected Animator ani = null!;
    Entity? boss;

    public void turnPage() => ani.Play("Turn Page", 0);

    public void sit() => ani.Play("Sit");

    protected void StandAndWatch(string name)
    {
        ani.Cue("standing", true, "standGo");
        boss = Scene.Get(name);
        lookAtBoss = true;
    }

    protected override void OnStart() => ani = Entity.Get<Animator>();

    protected override void OnFrame()
    {
        if (lookAtBoss && boss != null) Entity.Face(boss);
    }
}
