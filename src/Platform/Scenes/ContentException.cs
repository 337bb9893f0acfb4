namespace Vorrelin.Platform;

/// <summary>A mistake in a scene, a template or a content file.</summary>
public sealed class ContentException(string message) : Exception(message);
