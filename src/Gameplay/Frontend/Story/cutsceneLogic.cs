namespace Vorrelin.Gameplay;

/// <summary>Marks the object that directs a story.</summary>
public sealed class cutsceneLogic : Component;
