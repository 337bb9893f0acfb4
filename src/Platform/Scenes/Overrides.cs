using System.Collections.Concurrent;
using System.Reflection;

namespace Vorrelin.Platform;

/// <summary>The handlers that a type of component overrides. The others are empty, so they need never be called.</summary>
internal static class Overrides
{
    static readonly ConcurrentDictionary<Type, int> ByType = [];

    /// <summary>One bit for each <see cref="Handler"/>.</summary>
    public static int Of(Type type) => ByType.GetOrAdd(type, static type =>
    {
        const BindingFlags Handlers = BindingFlags.Instance | BindingFlags.NonPublic;
        var bits = 0;
        foreach (var handler in Enum.GetValues<Handler>())
            if (type.GetMethod($"On{handler}", Handlers)?.DeclaringType is { } owner && owner != typeof(Component))
                bits |= 1 << (int)handler;
        return bits;
    });
}
