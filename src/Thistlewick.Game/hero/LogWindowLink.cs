using System.Collections.Concurrent;
using System.Reflection;
using Thistlewick.Runtime.Scenes;

namespace Thistlewick.Game.Hero;

/// <summary>
/// Reaches the message log on the object "LogWindow" through its `PUB_WriteLogMes(string)`,
/// so the hero can write to whichever log component the scene carries. A scene without a log
/// simply loses the hero's lines.
/// </summary>
internal static class LogWindowLink
{
    private const string WriteOperation = "PUB_WriteLogMes";
    private static readonly ConcurrentDictionary<Type, MethodInfo?> Writers = new();

    /// <summary>The first component of the object that can take a log line.</summary>
    public static Component? FindOn(SceneObject? logObject)
    {
        if (logObject is null)
        {
            return null;
        }

        foreach (Component component in logObject.Components)
        {
            if (WriterOf(component.GetType()) is not null)
            {
                return component;
            }
        }

        return null;
    }

    public static void Write(Component? log, string message)
    {
        if (log is null || log.IsDestroyed || WriterOf(log.GetType()) is not { } writer)
        {
            return;
        }

        writer.Invoke(log, [message]);
    }

    private static MethodInfo? WriterOf(Type type) =>
        Writers.GetOrAdd(type, static t => t.GetMethod(WriteOperation, BindingFlags.Instance | BindingFlags.Public, [typeof(string)]));
}
