namespace Vorrelin.Gameplay;

/// <summary>The place for a tracking permission request; the house advertisements track nothing.</summary>
public sealed class AttPermissionRequest : Component
{
    public float timer;
    public bool go;

    public void requestTracking() { }
}

/// <summary>The place for a store's client, which this build does without.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}

/// <summary>The place for a console's controller set-up.</summary>
public sealed class SwitchNpads : Component;

/// <summary>Marks a text for showing the language while debugging.</summary>
public sealed class showlang : Component
{
    public Text? texty;
}

/// <summary>A component with no behaviour.</summary>
public sealed class hmm : Component;

/// <summary>A component with no behaviour.</summary>
public sealed class NewBehaviourScript : Component;
