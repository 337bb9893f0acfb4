namespace Vorrelin.Gameplay;

/// <summary>A component of which there is one: a second copy destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    protected static T? m_instance;

    public static T? instance => m_instance is { Entity.IsDestroyed: false } ? m_instance : m_instance = Scene.Find<T>();

    protected override void OnCreate()
    {
        if (instance != this) Entity.Destroy();
    }
}
